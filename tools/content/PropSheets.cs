/*
 * Builds two contact sheets from props: Props shows each one large beside its icon at tray size,
 * and Moves shows each animation clip as a row of frames. Moves poses a skeleton with PoseAt and
 * paints its slots with DrawFrame.
 */
using SkiaSharp;

namespace Tuckaway.Content;

/// <summary>Contact sheets of props.</summary>
internal static class PropSheets
{
    private const float Large = 250;
    private const float TraySize = 90;
    private const float FrameSide = 200;
    private const int Frames = 8;

    /// <summary>
    /// A cell is 360 x 260: the large picture and the icon side by side, with 10 to spare at the
    /// left and right and 5 above and below.
    /// </summary>
    public static SKImage Props(List<Prop> props) => ContactSheet.Of(
        [.. props.Select(prop => (LabelOf(prop), (Action<SKCanvas>)(canvas => DrawProp(canvas, prop))))],
        new Vector2(Large + TraySize + 20, Large + 10),
        columns: 5);

    public static SKImage Moves(List<Prop> props)
    {
        // Times are the starts of eight equal parts, so a 2 s clip is shown at 0, 0.25 and so on
        // to 1.75 s, without its end. The first frame's label drops the clip name up to its first
        // underscore, which the name must therefore contain: "a_b_c" becomes "b_c".
        var cells =
            from prop in props
            where prop.Rig.IsAnimated
            let skeleton = new Puppet(prop, 0).Skeleton
            from clip in skeleton.Animations
            from frame in Enumerable.Range(0, Frames)
            let time = clip.Duration * frame / Frames
            select (frame == 0 ? $"{prop.Name} {clip.Name.Split('_', 2)[1]}" : $"{time:0.00} s",
                (Action<SKCanvas>)(canvas => DrawFrame(canvas, prop, PoseAt(skeleton, clip, time))));
        // As many columns as frames, so each clip fills exactly one row.
        return ContactSheet.Of([.. cells], new Vector2(FrameSide), Frames);
    }

    private static string LabelOf(Prop prop) =>
        $"{prop.Name}  {prop.Extent.Size.X:0.#} x {prop.Extent.Size.Y:0.#} x {prop.Extent.Size.Z:0.#}";

    private static void DrawProp(SKCanvas canvas, Prop prop)
    {
        using var icon = StickerIcon.Of(prop);
        // Drawn before the canvas is moved and scaled. The icon spans 80 to 170 across, and the
        // large picture, shifted left by 45, spans at most -170 to 80, so they only touch.
        canvas.DrawFitted(icon.Image, new Vector2(Large / 2, (Large - TraySize) / 2), TraySize);

        var bounds = prop.Drawing.Bounds;
        canvas.Translate(-TraySize / 2, 0);
        canvas.Scale(Large / Math.Max(bounds.Width, bounds.Height));
        prop.Drawing.DrawOn(canvas, -bounds.Center);
    }

    private static Pose PoseAt(SkeletonData skeleton, AnimationClip clip, float time)
    {
        // A new player for each frame starts from the beginning, so a frame does not depend on
        // those drawn before it.
        var player = new AnimationPlayer(skeleton);
        player.Play(clip.Name);
        player.Advance(time);
        return player.Pose;
    }

    private static void DrawFrame(SKCanvas canvas, Prop prop, Pose pose)
    {
        const float roomToMove = 1.25f;
        // The longer side takes 200 / 1.25 = 160 pixels, which leaves 20 on either side for
        // movement.
        float density = FrameSide / roomToMove / Math.Max(prop.Drawing.Bounds.Width, prop.Drawing.Bounds.Height);
        foreach (var slot in pose.Slots)
        {
            if (pose.Picture(slot, out var placing) is not { } sprite)
                continue;

            // Applied from left to right: flips the image's downward y to the pose's upward one,
            // places it, then scales and flips back for the canvas.
            var toCell = Matrix3x2.CreateScale(1, -1) * placing * Matrix3x2.CreateScale(density, -density);
            using var tint = new SKPaint { Color = slot.ShownColor };
            // With y pointing down, the sprite's highest edge comes first, hence the negated
            // maximum.
            var area = SKRect.Create(sprite.Rect.X, -sprite.Rect.Max.Y, sprite.Size.X, sprite.Size.Y);
            canvas.Save();
            canvas.Concat(Iso.Affine(toCell.X, toCell.Y, toCell.Translation));
            canvas.DrawImage(sprite.Image, area, new SKSamplingOptions(SKFilterMode.Linear), tint);
            canvas.Restore();
        }
    }
}
