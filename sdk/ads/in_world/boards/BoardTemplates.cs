namespace tolvex.sdk;

/// <summary>
/// Builds the boards. Each has a face on either side, so that it reads the right way round however it is turned.
/// Quads are drawn from far to near by their centres, so those that overlap are stacked on the board's middle.
/// </summary>
internal static partial class BoardTemplates
{
    public const string DefaultPictureName = "adcanvasttdefault";

    /// <summary>How far one quad lies above the one that it covers.</summary>
    private const float Gap = 0.01f;

    private const float LineWidth = 0.06f;
    private const float FrameWidth = 0.2f;
    private const float CornerRadius = 0.12f;

    private static readonly Vector2 PostSize = new(0.3f, 1.1f);
    private static readonly Vector2 PictureSheet = new(240, 200);

    /// <summary>What a test face holds until it is given the default picture.</summary>
    private static Sprite Blank => field ??= new Sprite(Sprite.Paint(1, 1, _ => { }));

    public static Sprite DrawDefaultPicture() =>
        new DrawingFile("ads/boards.txt").Draw(DefaultPictureName, PictureSheet, pixelsPerUnit: 2);

    public static BaseAdCanvasObject[] InEverySize(Func<AdCanvasSize, BaseAdCanvasObject> build) =>
        [.. Enum.GetValues<AdCanvasSize>().Select(build)];

    public static AdTestObject Test(AdCanvasSize size) => Framed<AdTestObject, AdTestInfo>(
        size, panel => new AdTestInfo { mesh = Cover(panel, "Creative", size, Blank, layer: 1) });

    public static TBoard Network<TBoard, TFace>(AdCanvasSize size, Sprite defaultPicture)
        where TBoard : AdBoard<TFace>, new()
        where TFace : BaseAdInfo, new() => Framed<TBoard, TFace>(size, panel => new TFace
        {
            defaultMesh = Cover(panel, "Default creative", size, defaultPicture, layer: 1),
            mesh = Cover(panel, "Creative", size, picture: null, layer: 2),
        });

    private static TBoard Framed<TBoard, TFace>(AdCanvasSize size, Func<Node, TFace> faceOn)
        where TBoard : AdBoard<TFace>, new()
        where TFace : IBoardFace
    {
        var board = new TBoard { adType = size };
        var root = new Node($"{typeof(TBoard).Name} {size}", board);
        foreach (var side in AddSides(root))
        {
            var stand = AddStand(side, ExtentOf(size), out var rim);
            var panel = Stack(side, "Panel", Rounded(ExtentOf(size), Palette.Sky, CornerRadius), over: rim);
            board.listObBoard.Add(stand);
            board.listAdInfo.Add(faceOn(panel.Node));
        }

        return board;
    }

    /// <summary>A side is seen from its own -z, as everything is by an unturned camera.</summary>
    private static Node[] AddSides(Node board) =>
    [
        board.Children.Add(new Node("Front") { LocalPosition = new(0, 0, Gap), LocalAngles = new(0, 180, 0) }),
        board.Children.Add(new Node("Back") { LocalPosition = new(0, 0, -Gap) }),
    ];

    private static BoardQuad Cover(Node panel, string name, AdCanvasSize size, Sprite? picture, int layer) =>
        panel.Children.Add(new Node(name) { LocalPosition = new(0, 0, -layer * Gap) })
            .Add(new BoardQuad(ExtentOf(size)) { Texture = picture });

    /// <param name="rim">The stand's topmost quad, the ink line around the face.</param>
    private static Node AddStand(Node side, Vector2 face, out BoardQuad rim)
    {
        var stand = side.Children.Add(new Node("Stand"));
        var frameSize = face + new Vector2(2 * FrameWidth);
        var post = stand.Children.Add(new Node("Post") { LocalPosition = new(0, -(frameSize.Y + PostSize.Y) / 2, 0) });
        var top = Inked(post, "Post", PostSize, LineWidth, over: null);
        top = Inked(stand, "Frame", frameSize, CornerRadius + FrameWidth, over: top);
        rim = Stack(stand, "Frame", InkAround(face, CornerRadius), over: top);
        return stand;
    }

    /// <summary>A piece of wood in an ink line.</summary>
    private static BoardQuad Inked(Node parent, string name, Vector2 size, float radius, BoardQuad? over) =>
        Stack(parent, name, Rounded(size, Palette.Wood, radius), Stack(parent, name, InkAround(size, radius), over));

    private static BoardQuad Stack(Node parent, string name, BoardQuad quad, BoardQuad? over)
    {
        float depth = (over?.Node.LocalPosition.Z ?? 0) - Gap;
        return parent.Children.Add(new Node(name) { LocalPosition = new(0, 0, depth) }).Add(quad);
    }

    private static BoardQuad InkAround(Vector2 size, float radius) =>
        Rounded(size + new Vector2(2 * LineWidth), Palette.Ink, radius + LineWidth);

    private static BoardQuad Rounded(Vector2 size, Color color, float radius) =>
        new(size) { Color = color, CornerRadius = radius };

    /// <summary>The size of a face, in world units.</summary>
    private static Vector2 ExtentOf(AdCanvasSize size) => size switch
    {
        AdCanvasSize.Size32x5 => new(6.4f, 1),
        AdCanvasSize.Size4x3Video => new(4, 3),
        AdCanvasSize.Size300x600 => new(2, 4),
        AdCanvasSize.Size960x540 => new(4.8f, 2.7f),
        _ => new(3, 2.5f),
    };
}
