using System.Runtime.InteropServices;

namespace Tuckaway.Engine;

public enum NetworkKind
{
    None,
    Carrier,
    Local,
}

/// <summary>What the engine needs of the device that it runs on.</summary>
public interface IPlatform
{
    NetworkKind Network { get; }
    DeviceInfo Info { get; }

    /// <summary>Opens an address that <see cref="Device.OpenUrl"/> has found safe.</summary>
    void Open(Uri address);

    /// <summary>Takes an event of the engine's own analytics.</summary>
    void Report(string eventName, IReadOnlyDictionary<string, object?>? parameters);
}

/// <param name="Id">The same on every run.</param>
/// <param name="Language">A two-letter code in lower case.</param>
public sealed record DeviceInfo(string Id, string Model, string OperatingSystem, string Language, int MemoryMb)
{
    /// <summary>The name that its owner gave the device.</summary>
    public string Name { get; init; } = Model;

    public string Processor { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    /// <summary>0 when it is not known.</summary>
    public int ProcessorMhz { get; init; }
}
