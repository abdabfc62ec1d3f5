namespace Tuckaway.Game;

/// <summary>
/// Has a level's looks that first show once play begins drawn out of sight while it is still covered: a hint, a tray
/// icon fading as its sticker is lifted, a sticker peeling onto the page and its gleam, and the star that follows. A
/// graphics card then readies them before the player's first placement, and not in the middle of it.
/// </summary>
internal static class LookRehearsal
{
    private const float HalfRolled = (RollMaterial.LyingFlat + RollMaterial.RolledUp) / 2;
    private const float HalfShone = (ShineMaterial.Start + ShineMaterial.End) / 2;

    /// <summary>A tray icon fades as its sticker is lifted out of it.</summary>
    private const float LiftedIconAlpha = 0.5f;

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
