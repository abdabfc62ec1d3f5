/*
 * Turns named prop entries into finished Prop objects. The constructor indexes the entries; Make
 * finds one by name, reads its heading, then lets ReadBody hand the statements of the body to a
 * PieceReader and a Rig before it assembles the Prop. A name that is missing here is looked up in
 * the fallback library.
 */
namespace Tuckaway.Game;

/// <summary>Props by name, as they are written. It never changes, so threads can share it.</summary>
public sealed class PropLibrary
{
    private const string Folder = "props";
    /// <summary>
    /// Nesting 0 to 4 is accepted and 5 is refused, which stops a prop that contains itself.
    /// </summary>
    private const int DeepestNesting = 4;
    private const float LargestExtent = 60;

    /// <summary>
    /// PublicationOnly does not keep an exception, so a failed load is tried again at the next
    /// access. Threads that race may load the files more than once, but they all get the one
    /// published result.
    /// </summary>
    private static readonly Lazy<PropLibrary> BundledProps = new(
        () => new PropLibrary(ContentFiles.List(Folder).Select(ContentText.Bundled)),
        LazyThreadSafetyMode.PublicationOnly);

    private readonly Dictionary<string, Entry> entries = [];
    private readonly PropLibrary? fallback;

    /// <exception cref="ContentException">Two props have one name.</exception>
    public PropLibrary(IEnumerable<ContentText> files) : this(files.SelectMany(file => file.Entries()), null)
    {
    }

    /// <summary>A library whose own props hide those of the same name in <paramref name="fallback"/>.</summary>
    internal PropLibrary(IEnumerable<Entry> own, PropLibrary? fallback)
    {
        this.fallback = fallback;
        foreach (var entry in own.Where(entry => entry.IsProp))
        {
            if (entries.TryGetValue(entry.Name, out var first))
                throw entry.Heading.Error($"already defined at {first.Heading.Path}:{first.Heading.Number}");

            entries.Add(entry.Name, entry);
        }
    }

    /// <summary>The props that every level and room may use.</summary>
    public static PropLibrary Shared => BundledProps.Value;

    /// <summary>The prop as it is written.</summary>
    internal Prop Make(Entry entry, PropPalette palette) =>
        Make(entry.Name, new Arguments(entry.Heading with { Words = [] }), palette);

    /// <summary>The prop as a statement asks for it, with "flip", "scale=" and "old>new" colours.</summary>
    internal Prop Make(string name, Arguments use, PropPalette palette, bool flip = false, int nesting = 0)
    {
        if (nesting > DeepestNesting)
            throw use.Line.Error($"'{name}' is used inside itself, or too deep inside others");
        if (!entries.TryGetValue(name, out var entry))
        {
            // The fallback passes itself to its PieceReader, so parts of a prop found there are
            // not looked up among this library's own props.
            return fallback?.Make(name, use, palette, flip, nesting)
                ?? throw use.Line.Error($"there is no prop '{name}'");
        }

        var heading = new Arguments(entry.Heading);
        heading.Word("a name");
        // A flip from the caller and a "flip" in the statement cancel out; the two scales
        // multiply, so 2 and 1.5 give 3.
        flip ^= use.Flag("flip");
        float scale = use.Option("scale", 1) * heading.Option("scale", 1);
        var mount = !heading.Flag("wall") ? Mount.Floor : flip ? Mount.LeftWall : Mount.RightWall;
        bool isFlat = heading.Flag("flat");
        heading.Finish();

        var transform = Matrix4x4.CreateScale(scale) * (flip ? Iso.Flip : Matrix4x4.Identity);
        var rig = new Rig(transform);
        // Must run before the Prop is built, because it fills the rig. The rig applies the
        // transform to pivots as it reads them, while the pieces are moved afterwards.
        var pieces = ReadBody(entry, new PieceReader(this, palette.Recolored(use), nesting), rig);
        var prop = new Prop(name, mount, [.. pieces.Select(piece => piece.Moved(transform))], rig) { IsFlat = isFlat };
        return prop.Boxes.Length > 0 && prop.Extent.Size.Length() is > 0 and < LargestExtent
            ? prop
            : throw entry.Heading.Error("is empty, or far too large");
    }

    private static List<Piece> ReadBody(Entry entry, PieceReader reader, Rig rig)
    {
        // Order matters: a "bone" statement sets the reader's bone for the statements after it,
        // and a track or child bone can name only bones already read.
        foreach (var arguments in entry.Body.Select(line => new Arguments(line)))
        {
            if (arguments.Line.Verb == "bone")
                reader.Bone = rig.ReadBone(arguments, reader);
            else if (arguments.Line.Verb == "anim")
                rig.ReadTrack(arguments);
            else
                reader.Read(arguments);

            arguments.Finish();
        }

        return reader.Pieces;
    }
}
