namespace Wendal;

/// <summary>A record without members.</summary>
public sealed class CityData;
