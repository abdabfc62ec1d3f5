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

    /// <summary>Long enough for the star's burst to be out, each particle at its full size.</summary>
    private const float StarAge = 0.2f;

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
        float iconAlpha = 1;
        Rehearse(level, specimen, roll, Color.White, () =>
        {
            star.Play(star.Widget.Rect.Center);
            star.Emitter.Advance(StarAge);
            iconAlpha = icon?.Alpha ?? 1;
            icon?.Alpha = LiftedIconAlpha;
        }, () =>
        {
            star.Emitter.Clear();
            icon?.Alpha = iconAlpha;
        });
        Rehearse(level, specimen, shine, Color.White);
        Rehearse(level, specimen, controller.matHint, Color.White.WithAlpha(StickerArt.HintAlpha));
    }

    private static void Rehearse(
        Level level, SpriteRenderer specimen, Material look, Color tint, Action? alsoPose = null, Action? alsoUnpose = null)
    {
        Image? curtain = null;
        (Material? Material, Color Color) resting = default;
        FramePainter.Rehearse(level, () =>
        {
            (curtain, FramePainter.Curtain) = (FramePainter.Curtain, null);
            resting = (specimen.Material, specimen.Color);
            (specimen.Material, specimen.Color) = (look, tint);
            alsoPose?.Invoke();
        }, () =>
        {
            FramePainter.Curtain = curtain;
            (specimen.Material, specimen.Color) = resting;
            alsoUnpose?.Invoke();
        }, isPortable: true);
    }
}
