using System.Runtime.InteropServices;

namespace Tuckaway.Tests;

/// <summary>
/// A named pipe at a path, with its buffer filled and nobody reading: a process that opens the path and writes to
/// it waits inside that write until it is killed. Only on Linux (see <see cref="LinuxFactAttribute"/>).
/// </summary>
public sealed partial class FullPipe : IDisposable
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int NonBlocking = 0x800;
    private const uint OwnerOnly = 0x180;

    private readonly string path;
    private readonly int reader;

    public FullPipe(string path)
    {
        this.path = path;
        Check(MakeFifo(path, OwnerOnly));
        reader = Check(Open(path, ReadOnly | NonBlocking));
        int filler = Check(Open(path, WriteOnly | NonBlocking));
        byte[] block = new byte[4096];
        foreach (int size in (int[])[block.Length, 1])
        {
            while (Write(filler, block, size) > 0)
            {
            }
        }

        Close(filler);
    }

    /// <summary>Whether the process has the pipe open.</summary>
    /// <remarks>By name: the system names what a process has open by its real path, which a link in a folder's path,
    /// such as one to the temporary folder, makes differ from ours.</remarks>
    public bool IsOpenIn(int process) => Directory.EnumerateFiles($"/proc/{process}/fd").Any(link =>
        new FileInfo(link).LinkTarget is { } target && Path.GetFileName(target) == Path.GetFileName(path));

    public void Dispose()
    {
        Close(reader);
        File.Delete(path);
    }

    private static int Check(int result) =>
        result >= 0 ? result : throw new IOException($"The pipe failed (error {Marshal.GetLastPInvokeError()}).");

    [LibraryImport("libc", EntryPoint = "mkfifo", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFifo(string path, uint mode);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint Write(int descriptor, byte[] bytes, nint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
