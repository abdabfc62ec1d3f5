/*
 * Builds a two-sided board that carries the same picture on both faces. The frame and the faces
 * hang under one root and are entered in the board's lists, while the nine frame pieces go to an
 * AdMyFaceSize with the size they are meant for.
 */
namespace tolvex.sdk;

internal static partial class BoardTemplates
{
    public static AdMyObject AdMy(Sprite picture)
    {
        var board = new AdMyObject { adType = AdCanvasSize.Size6x5 };
        // Size6x5 falls to the last case of ExtentOf, which gives 3 by 2.5.
        var extent = ExtentOf(board.adType);
        var root = new Node(nameof(AdMyObject), board)
        {
            Children = { new Node("Native ad", new AdMyNativeOb { adOb = board }) { Active = false } },
        };
        // Twice the border, because the frame reaches past the face on both sides.
        board.listObBoard.Add(root.Children.Add(NinePartFrame(extent + new Vector2(2 * AdMyFaceSize.Border))));
        foreach (var side in AddSides(root))
        {
            var canvas = new BoardCanvas(extent) { Color = Palette.Sky, Texture = picture };
            var face = side.Children.Add(new Node("Holder")).Children.Add(new Node("Face", canvas));
            board.listAdInfo.Add(new AdMyInfo { face = face, cvAd = canvas, mesh = canvas });
        }

        return board;
    }

    private static Node NinePartFrame(Vector2 size)
    {
        const float Border = AdMyFaceSize.Border, Span = AdMyFaceSize.UnscaledSpan;
        var frame = new Node("Frame");
        frame.Add(new AdMyFaceSize
        {
            sizeAd = size,
            center = Piece(Span, Span, Palette.Wood),
            top = Edge(upright: false),
            buttom = Edge(upright: false),
            left = Edge(upright: true),
            right = Edge(upright: true),
            connerTL = Corner(),
            connerTR = Corner(),
            connerBL = Corner(),
            connerBR = Corner(),
        });
        return frame;

        Node Corner() => Piece(Border, Border, Palette.Ink);

        // An upright edge is the same wide piece turned a quarter, so its Span runs vertically.
        Node Edge(bool upright) => Piece(Span, Border, Palette.Wood, degrees: upright ? 90 : 0);

        Node Piece(float width, float height, Color color, float degrees = 0) => frame.Children.Add(
            new Node("Piece", Rounded(new(width, height), color, radius: 0)) { LocalAngles = new(0, 0, degrees) });
    }
}
