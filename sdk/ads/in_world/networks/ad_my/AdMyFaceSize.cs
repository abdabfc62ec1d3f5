namespace tolvex.sdk;

/// <summary>
/// Lays out a frame of nine pieces. They are named as seen from the board's front, so "left" lies on the +x side.
/// </summary>
public sealed class AdMyFaceSize : Component
{
    /// <summary>The side of a corner, and the thickness of an edge.</summary>
    internal const float Border = 0.25f;

    /// <summary>The length of an edge and the side of the centre, before they are scaled.</summary>
    internal const float UnscaledSpan = 0.5f;

    private const float Depth = 0.2f;

    /// <summary>The frame's outer size, in world units.</summary>
    public Vector2 sizeAd { get; set; } = Vector2.One;

    public required Node connerTL { get; init; }
    public required Node connerTR { get; init; }
    public required Node connerBL { get; init; }
    public required Node connerBR { get; init; }
    public required Node center { get; init; }
    public required Node top { get; init; }
    public required Node buttom { get; init; }
    public required Node left { get; init; }
    public required Node right { get; init; }

    public void setSize(Vector2 size)
    {
        sizeAd = size;
        var reach = (size - new Vector2(Border)) / 2;
        PlaceRow(connerTL, top, connerTR, reach.X, reach.Y);
        PlaceRow(left, center, right, reach.X, 0);
        PlaceRow(connerBL, buttom, connerBR, reach.X, -reach.Y);

        var stretch = (size - new Vector2(2 * Border)) / UnscaledSpan;
        center.LocalScale = stretch.WithZ(Depth);
        top.LocalScale = buttom.LocalScale = new Vector3(stretch.X, 1, Depth);

        // The upright edges are lying ones turned by a quarter, so they too stretch along their own x.
        left.LocalScale = right.LocalScale = new Vector3(stretch.Y, 1, Depth);
    }

    protected override void OnFirstFrame() => setSize(sizeAd);

    private static void PlaceRow(Node leftPiece, Node middlePiece, Node rightPiece, float x, float y)
    {
        leftPiece.LocalPosition = new Vector3(x, y, 0);
        middlePiece.LocalPosition = new Vector3(0, y, 0);
        rightPiece.LocalPosition = new Vector3(-x, y, 0);
    }
}
