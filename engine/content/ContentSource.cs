using System.Text;

namespace Tuckaway.Engine;

/// <summary>What a loader makes an asset from: its entry and the bytes of the entry's files.</summary>
public sealed class ContentSource(ContentEntry entry, IReadOnlyList<byte[]> files)
{
    public string Address => entry.Address;
    public string Kind => entry.Kind;

    public string Path(int file = 0) => entry.Files[file];

    public string Text(int file = 0) => Encoding.UTF8.GetString(files[file]).TrimStart('\uFEFF');
}
