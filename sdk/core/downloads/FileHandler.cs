/*
 * Gives callers plain file access by path. Writes go through AtomicFile, and storage errors are
 * not caught here but reach the caller.
 */
namespace tolvex.sdk;

public static class FileHandler
{
    public static void writeBytes(string path, byte[] data)
    {
        SdkUtil.logd($"writeBytes path={path}");
        AtomicFile.Write(path, data);
    }

    public static byte[] readBytes(string path)
    {
        SdkUtil.logd($"readBytes path={path}");
        return File.ReadAllBytes(path);
    }

    public static bool isExist(string path) => File.Exists(path);

    public static void delete(string path) => File.Delete(path);
}
