namespace Tuckaway.Engine;

/// <summary>A stored file that is there but cannot be opened or read, even after a few tries.</summary>
/// <remarks>Its content is unknown, so it is no damage: it must be neither set aside nor written over.</remarks>
public sealed class UnreadableFileException(string path, Exception failure)
    : IOException($"{path} cannot be read ({failure.Message.TrimEnd('.')})", failure)
{
    public string FilePath { get; } = path;
}
