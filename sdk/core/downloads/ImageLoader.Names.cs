using System.Security.Cryptography;
using System.Text;

namespace tolvex.sdk;

public sealed partial class ImageLoader
{
    /// <summary>A file system's 255 bytes, less the suffix that a file carries while it is written.</summary>
    private const int LongestNameBytes = 251;

    private const int ShortestExtension = 3;
    private const int LongestExtension = 5;

    private static readonly char[] NeverInNames = ['/', '\\', .. Path.GetInvalidFileNameChars()];

    /// <summary>The name of an address's file in the download cache. It never leads out of that folder.</summary>
    public static string url2nameData(string url, int typeData)
    {
        var (stem, extension) = SplitExtension(url, typeData);
        byte[] bytes = Encoding.UTF8.GetBytes(stem);
        string name = Convert.ToBase64String(bytes).Replace('/', '_') + extension;
        return Encoding.UTF8.GetByteCount(name) <= LongestNameBytes
            ? name
            : Convert.ToHexStringLower(SHA256.HashData(bytes)) + extension;
    }

    private static (string Stem, string Extension) SplitExtension(string url, int typeData)
    {
        int dot = url.LastIndexOf('.');
        if (dot >= 0 && url.Length - dot is >= ShortestExtension and <= LongestExtension &&
            url.IndexOfAny(NeverInNames, dot) < 0)
        {
            return (url[..dot], url[dot..]);
        }

        return typeData switch
        {
            DownLoadUtil.TypeImage => (url, ".jpg"),
            DownLoadUtil.TypeText => (url, ".txt"),
            _ => (url, ".dat"),
        };
    }
}
