using System.Runtime.InteropServices;

namespace Tuckaway.Desktop;

/// <summary>
/// Left to itself, glibc learns to keep large blocks in a heap for each thread, and never returns them: every level's
/// pictures would add to the process for good.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int SmallestMappedBytes = 256 << 10;
    private const int LargestSpareBytes = 4 << 20;
    private const int MostArenas = 2;

    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(2);

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    public static void KeepSmall()
    {
        if (!IsGlibc)
            return;

        SetOption(MapThresholdOption, SmallestMappedBytes);
        SetOption(TrimThresholdOption, LargestSpareBytes);
        SetOption(MostArenasOption, MostArenas);
    }

    /// <summary>Returns the heap's free pages to the system now and then, until the result is disposed.</summary>
    public static IDisposable? StartTrimming() => IsGlibc ? new Timer(_ => Trim(0), null, TrimInterval, TrimInterval) : null;

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spareBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
