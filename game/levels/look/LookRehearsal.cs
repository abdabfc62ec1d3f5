using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>
/// Has a level's looks that first show once play begins drawn out of sight while it is still covered: a hint, a tray
/// icon fading as its sticker is lifted, a sticker peeling onto the page and its gleam, and the star that follows. A
/// graphics card then readies them before the player's first placement, and not in the middle of it. The looks with
/// which any level's pictures fade in are drawn once at the start.
/// </summary>
internal static class LookRehearsal
{
    private const float HalfRolled = (RollMaterial.LyingFlat + RollMaterial.RolledUp) / 2;
    private const float HalfShone = (ShineMaterial.Start + ShineMaterial.End) / 2;

    /// <summary>A tray icon fades as its sticker is lifted out of it.</summary>
    private const float LiftedIconAlpha = 0.5f;

    /// <summary>A hint as it begins to fade in.</summary>
    private const float FadingHintAlpha = StickerArt.HardHintAlpha / 2;

    /// <summary>A part of an animated sticker as it begins to fade in.</summary>
    private const float FadingAlpha = 0.02f;

    /// <summary>A picture is drawn at three quarters of its size, as the camera shows a copy of a sticker.</summary>
    private const float Shrink = 0.75f;

    private const int PowerOfTwoSide = 32;
    private const int OtherSide = 24;

    /// <summary>How far within a picture the part drawn of it begins, as a copy lies within a shared picture.</summary>
    private const int PartInset = 2;

    private static readonly SKImage[] KindsOfPicture = MakeKindsOfPicture();

    /// <summary>The star's burst just out, its particles at their full size, and shrinking.</summary>
    private static readonly float[] StarAges = [0.02f, 0.3f, 0.6f];

    public static void Rehearse(Level level, LevelController controller, UIScreenSicker screen)
    {
        // Any picture of the level's stands for the stickers: the look's drawing is the same whatever it shows.
        var specimen = level.Node.GetAllBelow<SpriteRenderer>().Find(renderer => renderer.IsRunning
            && renderer.Sprite is { IsDisposed: false } && renderer.Material is null);
        if (specimen is null)
            return;

        var roll = new RollMaterial { [RollMaterial.Radius] = StickerRollAnimSystem.RollRadius, [RollMaterial.FlipTime] = HalfRolled };
        var shine = controller.shineMat.Copy();
        shine[ShineMaterial.ShineLocation] = HalfShone;
        var star = screen.star;
        var icon = screen.Node.GetAllBelow<TraySlot>().Find(slot => slot.icon.Sprite is not null)?.icon;
        Rehearse(level, specimen, roll, Color.White, () => PoseStar(star, StarAges[0]), star.Emitter.Clear, icon);
        Rehearse(level, specimen, shine, Color.White, () => PoseStar(star, StarAges[1]), star.Emitter.Clear);
        Rehearse(level, specimen, controller.matHint, Color.White.WithAlpha(StickerArt.HintAlpha),
            () => PoseStar(star, StarAges[2]), star.Emitter.Clear);
    }

    /// <summary>
    /// Has the looks with which a level's pictures fade in drawn out of sight, alone, with the game's first frames, on
    /// every kind of picture they are drawn from: a hint, and a part of an animated sticker. A driver builds a program
    /// for each look on each kind of picture, whose sides are or are not powers of two, drawn whole or in part; and
    /// what another graphics context has built for the same look does not serve the game's own here.
    /// </summary>
    public static void RehearseKinds(Component owner)
    {
        // A hint shades its sticker's shape black; a part is drawn as it is, faint.
        Color[] looks = [Color.Black.WithAlpha(FadingHintAlpha), Color.White.WithAlpha(FadingAlpha)];
        FramePainter.Rehearse(owner, painter =>
        {
            var screen = painter.Canvas.DeviceClipBounds;
            painter.Canvas.SetMatrix(SKMatrix.CreateTranslation(screen.MidX, screen.MidY));
            foreach (var picture in KindsOfPicture)
            {
                var whole = SKRect.Create(picture.Width, picture.Height);
                var shown = SKRect.Create(whole.Width * Shrink, whole.Height * Shrink);
                foreach (var look in looks)
                {
                    painter.Canvas.DrawImage(picture, whole, shown, Painter.Smooth, painter.Tinted(look));
                    painter.Canvas.DrawImage(picture, SKRect.Inflate(whole, -PartInset, -PartInset), shown,
                        Painter.Smooth, painter.Tinted(look));
                }
            }
        });
    }

    private static SKImage[] MakeKindsOfPicture()
    {
        int[] sides = [PowerOfTwoSide, OtherSide];
        return [.. sides.SelectMany(width => sides.Select(height => Sprite.Paint(width, height, Blacken)))];

        static void Blacken(SKCanvas canvas) => canvas.Clear(SKColors.Black);
    }

    private static void PoseStar(ParticleGraphic star, float age)
    {
        star.Play(star.Widget.Rect.Center);
        star.Emitter.Advance(age);
    }

    private static void Rehearse(Level level, SpriteRenderer specimen, Material look, Color tint, Action alsoPose,
        Action alsoUnpose, Image? liftedIcon = null)
    {
        Image? curtain = null;
        (Material? Material, Color Color) resting = default;
        (Vector2 Position, float Alpha) iconResting = default;
        FramePainter.Rehearse(level, () =>
        {
            (curtain, FramePainter.Curtain) = (FramePainter.Curtain, null);
            resting = (specimen.Material, specimen.Color);
            (specimen.Material, specimen.Color) = (look, tint);
            alsoPose();
            if (liftedIcon is null)
                return;

            // Half out of its slot, as it is on its way up to the pointer.
            var widget = liftedIcon.Widget;
            iconResting = (widget.ScreenPosition, liftedIcon.Alpha);
            widget.ScreenPosition += new Vector2(0, widget.ScreenRect.Height / 2);
            liftedIcon.Alpha = LiftedIconAlpha;
        }, () =>
        {
            FramePainter.Curtain = curtain;
            (specimen.Material, specimen.Color) = resting;
            alsoUnpose();
            if (liftedIcon is not null)
                (liftedIcon.Widget.ScreenPosition, liftedIcon.Alpha) = iconResting;
        }, isPortable: true);
    }
}
