namespace tolvex.sdk;

/// <summary>Tells of a board whose load has failed, and of the one that replaces it, if any.</summary>
/// <param name="statusLoad"><see cref="BaseAdCanvasObject.LoadFailed"/> for a failure.</param>
public delegate void AdCvCallBack(int statusLoad, BaseAdCanvasObject? newAd, BaseAdCanvasObject? oldAd);
