namespace Tuckaway.StandIns;

public sealed record DeviceSettings
{
    /// <summary>A two-letter code; the system's region unless set.</summary>
    public string Country { get; init; } = SystemLocale.Region;

    public NetworkKind Network { get; init; } = NetworkKind.Local;
}
