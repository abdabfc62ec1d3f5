using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>
/// Tells the player, once in a run, that progress cannot be saved. It lies over everything for a while, lets every
/// touch through, and play goes on beneath it.
/// </summary>
public sealed class UISaveNotice : Component
{
    private const float ShownSeconds = 6;
    private const float FadeSeconds = 0.4f;

    private bool isTold;

    /// <summary>The card with the message, hidden until there is something to tell.</summary>
    public required Widget card { get; init; }

    /// <summary>A widget that fills the canvas, to lie over the popups.</summary>
    public static Widget Build()
    {
        var card = Kit.Card(940, 250).At(Anchor.Top, 0, -330).Holding(
            Kit.Picture(Icon.Info, 120).At(Anchor.Left, 100, 0),
            Localised.Text("save_failed").Filling(new Insets(190, 30, 50, 30)));
        card.Active = false;
        var notice = new UISaveNotice { card = card };
        return new Widget("Save notice", notice, new CanvasGroup { BlocksPointer = false }) { Anchor = Anchor.Fill }
            .Holding(card);
    }

    protected override void OnCreate()
    {
        SaveFailures.Failed += Tell;
        if (SaveFailures.HasFailed)
            Tell();
    }

    protected override void OnDestroy() => SaveFailures.Failed -= Tell;

    private void Tell()
    {
        if (isTold)
            return;

        isTold = true;
        var fade = Node.Get<CanvasGroup>()!;
        fade.Alpha = 0;
        card.Active = true;
        fade.FadeTo(1, FadeSeconds);
        Tweens.Delay(ShownSeconds, () => fade.FadeTo(0, FadeSeconds).OnComplete(() => card.Active = false))
            .OwnedBy(this);
    }
}
