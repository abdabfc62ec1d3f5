using System.Security.Cryptography;

namespace Tuckaway.Engine;

/// <summary>Identifies a file. Server and cache name it by its hash, so no other name becomes a path.</summary>
internal sealed record FileStamp(long Size, string Sha256)
{
    private const long LargestFile = 256 << 20;

    internal bool IsWellFormed =>
        Size is >= 0 and <= LargestFile
        && Sha256 is { Length: SHA256.HashSizeInBytes * 2 }
        && Sha256.All(char.IsAsciiHexDigitLower);

    public static FileStamp Of(byte[] bytes) => new(bytes.Length, Convert.ToHexStringLower(SHA256.HashData(bytes)));
}
