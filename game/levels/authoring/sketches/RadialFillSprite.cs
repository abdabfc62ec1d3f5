namespace RPGVeldrax;

/// <summary>A marker without behaviour.</summary>
public sealed class RadialFillSprite : Component;
