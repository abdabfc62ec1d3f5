/*
 * Receives a screen picture, which SDKManager.OnLateFrame takes separately for each receiver.
 */
using SkiaSharp;

namespace tolvex.sdk;

public delegate void TakeScreenShootCallback(SKImage texture);
