using SkiaSharp;

namespace tolvex.sdk;

/// <summary>Receives a picture, which it then owns, or null when the cached file is none.</summary>
public delegate void onLoadImageTexture(SKImage? texture);
