using System.Text.RegularExpressions;

namespace Tuckaway.Tests;

/// <summary>The name of a text or a clip, and the place that asks for it.</summary>
internal sealed record Mention(string Place, string Name)
{
    private static readonly string[] SourceFolders = ["game", "sdk"];

    /// <summary>What the pattern's group "name" captures in the sources of the game and the SDK.</summary>
    public static List<Mention> InCode(Regex pattern)
    {
        string root = Repository.Root;
        return
        [
            .. from folder in SourceFolders
            from file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            let source = File.ReadAllText(file)
            from name in pattern.Matches(source).SelectMany(match => match.Groups["name"].Captures)
            let line = source.AsSpan(0, name.Index).Count('\n') + 1
            select new Mention($"{Path.GetRelativePath(root, file)}:{line}", name.Value),
        ];
    }
}
