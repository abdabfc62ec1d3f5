namespace tolvex.sdk;

/// <summary>The keys under which the in-world networks stand in a rotation list.</summary>
public enum AdCanvasType
{
    GadsMe = 0,
    AdVerty = 1,
    Bidstack = 2,
    Google = 3,
    Greedy = 4,
    AdMy = 5,
}
