namespace Tuckaway.Game;

/// <summary>The bones of a moving prop and its animations, as they are written.</summary>
/// <param name="transform">How this use of the prop is scaled and mirrored.</param>
internal sealed class Rig(Matrix4x4 transform)
{
    public const string Root = "root";

    /// <summary>Played once when the sticker has been placed.</summary>
    public const string Fall = "fall";

    /// <summary>Looped from then on.</summary>
    public const string Idle = "idle";

    /// <summary>Played once when the level is won.</summary>
    public const string End = "end";

    private static readonly Track[] UsualFall =
    [
        new(Fall, 0.5f, Root, Channel.Sx, [1, 1.08f, 0.97f, 1]),
        new(Fall, 0.5f, Root, Channel.Sy, [1, 0.9f, 1.05f, 1]),
    ];

    private static readonly Track[] UsualIdle = [new(Idle, 1, Root, Channel.Spin, [0, 0])];

    private readonly List<Track> written = [];

    /// <summary>Each after its parent, with its pivot on the page.</summary>
    public List<(string Name, string? Parent, Vector2 Pivot)> Joints { get; } = [(Root, null, Vector2.Zero)];

    public bool IsAnimated => written.Count > 0;

    /// <summary>What was written, and a fall and an idle where none was.</summary>
    public IEnumerable<Track> Tracks => written.Concat(UsualFall.Concat(UsualIdle)
        .Where(usual => IsAnimated && written.TrueForAll(track => track.Animation != usual.Animation)));

    public bool Has(string animation) => Tracks.Any(track => track.Animation == animation);

    public float DurationOf(string animation) =>
        Tracks.Where(track => track.Animation == animation).Max(track => track.Seconds);

    /// <summary>Reads "bone NAME [PIVOT [PARENT]]" and returns the name. Only a new bone has a pivot.</summary>
    public string ReadBone(Arguments arguments, PieceReader reader)
    {
        string name = arguments.Word("a name");
        if (arguments.Next is null)
            return Known(name, arguments.Line);
        if (Joints.Exists(joint => joint.Name == name))
            throw arguments.Line.Error($"there is a bone '{name}' already");

        var pivot = Vector3.Transform(reader.ToPoint(arguments.Word("a pivot"), arguments.Line), transform);
        string parent = arguments.Next is null ? Root : Known(arguments.Word("a parent"), arguments.Line);
        Joints.Add((name, parent, Iso.Project(pivot)));
        return name;
    }

    /// <summary>Reads "anim NAME SECONDS BONE CHANNEL VALUE…".</summary>
    public void ReadTrack(Arguments arguments)
    {
        string animation = arguments.Word("a name");
        float seconds = arguments.Number();
        string bone = Known(arguments.Word("a bone"), arguments.Line);
        string word = arguments.Word("a channel");
        if (Line.IsNumeric(word) || !Enum.TryParse(word, ignoreCase: true, out Channel channel))
            throw arguments.Line.Error($"'{word}' is not spin, x, y, scale, sx, sy or alpha");

        var values = new List<float>();
        while (values.Count < 2 || arguments.NextIsNumeric)
            values.Add(arguments.Number() * FactorOf(channel));

        written.Add(seconds > 0
            ? new Track(animation, seconds, bone, channel, [.. values]) { IsLinear = arguments.Flag("linear") }
            : throw arguments.Line.Error("an animation takes time"));
    }

    private float FactorOf(Channel channel)
    {
        float side = transform.GetDeterminant() < 0 ? -1 : 1, size = Iso.Scale * Iso.ScaleOf(transform);
        return channel switch { Channel.Spin => side, Channel.X => side * size, Channel.Y => size, _ => 1 };
    }

    private string Known(string bone, Line line) =>
        Joints.Exists(joint => joint.Name == bone) ? bone : throw line.Error($"there is no bone '{bone}'");
}
