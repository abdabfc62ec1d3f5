/*
 * Switches the menu between its panels and keeps the buttons, the highlight and the panels in step
 * through one current index. Initialize has to come first, as it connects the buttons; Active then
 * selects the book, and later clicks come in through SelectTab. Free passes the end on to the
 * panels.
 */
namespace Tuckaway.Game;

/// <summary>The tab bar, and the row of panels that slides as its tabs are chosen.</summary>
public sealed partial class UIMenuTabSystem : Component
{
    /// <summary>The name of the node of the rooms' tab button.</summary>
    public const string RoomsTabName = "Decor";

    public const float SwitchSeconds = 0.25f;

    private const int BookTab = 1;
    private const float OtherTabVolume = 0.8f;

    /// <summary>
    /// -1 until the first selection, when there is no tab to leave.
    /// </summary>
    private int currentIndex = -1;

    public required UIMenuTabButton[] tabButtons { get; init; }

    /// <summary>In the order of the buttons.</summary>
    public required UIMenuTabPanel[] tabPanels { get; init; }

    /// <summary>The highlight under the selected tab.</summary>
    public required Widget enableRect { get; init; }

    /// <summary>The bar.</summary>
    public required Widget holder { get; init; }

    private float TabWidth => holder.Rect.Width / tabButtons.Length;

    public void Initialize()
    {
        foreach (var (index, button) in tabButtons.Index())
        {
            button.Initialize();
            button.OnSelect += () => SelectTab(index, isInitializing: false);
        }
        Array.ForEach(tabPanels, panel => panel.Initialize());
    }

    public void Active()
    {
        enableRect.Size = enableRect.Size with { X = TabWidth };
        SelectTab(BookTab, isInitializing: true);
    }

    public void SelectTab(int index, bool isInitializing)
    {
        if (index == currentIndex)
            return;
        if (!isInitializing)
            PlaySoundOf(index);

        // A quick second click finds the last slide still running. Completing it, instead of just
        // dropping it, puts its panels in place and hides the one that was leaving before the next
        // slide begins.
        Tweens.Kill(this, complete: true);
        tabButtons.ElementAtOrDefault(currentIndex)?.Deactive(animate: true);
        tabButtons[index].Active();
        tabPanels[index].Active();
        SlideTo(index);
        // Set last, because lowering the old button and sliding both still need the old index.
        currentIndex = index;
    }

    /// <summary>
    /// An index of -1 counts as the first tab, so the highlight never goes left of the bar.
    /// </summary>
    public float CalculatePosX(int index) => Math.Max(index, 0) * TabWidth;

    public void Free() => Array.ForEach(tabPanels, panel => panel.Dispose());

    private static void PlaySoundOf(int index)
    {
        if (index == BookTab)
            Sounds.Play(Sounds.OpenBook);
        else
            AudioManager.Instance.PlayOneShot(Sounds.OpenDecor, OtherTabVolume);
    }

    private void SlideTo(int index)
    {
        // A tab further right brings its panel in from the right, while the old one leaves by the
        // same width to the left. The first selection goes from -1 to 1 and so also enters from
        // the right.
        float side = UIManager.Instance.GetCanvasSize().X * (currentIndex < index ? 1 : -1);
        var arriving = tabPanels[index].Widget;
        arriving.Offset = new Vector2(side, 0);
        var slide = Tweens.Sequence(this)
            .Append(arriving.SlideXTo(0, SwitchSeconds))
            .Join(enableRect.SlideXTo(CalculatePosX(index), SwitchSeconds).Eased(Ease.OutQuart));
        slide.Eased(Ease.OutQuad);
        if (tabPanels.ElementAtOrDefault(currentIndex) is not { } leaving)
            return;

        // A panel sliding out must not take clicks. Its input is given back once it is hidden,
        // ready for its next showing.
        leaving.TakesInput = false;
        slide.Join(leaving.Widget.SlideXTo(-side, SwitchSeconds)).OnComplete(() =>
        {
            leaving.Deactive();
            leaving.TakesInput = true;
        });
    }
}
