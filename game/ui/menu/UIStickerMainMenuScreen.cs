/*
 * Assembles the menu from its ground, its tabs and the gold counter, which comes last to stay
 * above the sliding panels, and passes the manager's Initialize and Active on to the tab system.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The screen between levels: the rooms, the book and the ranks, on tabs. It is never cached.</summary>
public sealed class UIStickerMainMenuScreen : ScreenUI
{
    private const float MusicVolume = 0.8f;

    public required UIMenuTabSystem tabSystem { get; init; }

    public static Widget Template()
    {
        var screen = new UIStickerMainMenuScreen { tabSystem = UIMenuTabSystem.Build() };
        return PopupKit.Root(screen, Kit.Ground(), screen.tabSystem, UIResourceDisplay.Build());
    }

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        tabSystem.Initialize();
        // The setting is global and outlives the screen, so OnScreenDestroyed has to turn it on
        // again.
        Input.MultiTouch = false;
    }

    public override void Active()
    {
        base.Active();
        tabSystem.Active();
        AudioManager.Instance.PlayMusic(AudioManager.Instance.Musics.clips[0], MusicVolume, isLoop: true);
    }

    protected override void OnScreenDestroyed() => Input.MultiTouch = true;
}
