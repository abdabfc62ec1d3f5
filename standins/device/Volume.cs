namespace Tuckaway.StandIns;

/// <summary>The disk that a folder lies on, measured in blocks.</summary>
internal sealed class Volume(string folder)
{
    private const long BlockBytes = 4096;

    public long getBlockSizeLong() => BlockBytes;

    public long getAvailableBlocksLong() => new DriveInfo(folder).AvailableFreeSpace / BlockBytes;
}
