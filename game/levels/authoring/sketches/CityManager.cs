namespace Wendal;

/// <summary>A marker without behaviour.</summary>
public sealed class CityManager : Component;
