/*
 * Builds a panel that has nothing to load: a heading, and a card with the cat before turning beams
 * and a line of text, so the base class's empty Initialize is enough.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The tab of the ranks, of which there are none.</summary>
public sealed class UIRankMenuPanel : UIMenuTabPanel
{
    public static UIRankMenuPanel Build()
    {
        var panel = new UIRankMenuPanel();
        Root("Ranks", panel).Holding(
            Heading(Localised.Text("tab_rank")),
            Kit.Card(820, 900).At(Anchor.Center, 0, 60).Holding(
                PopupKit.Prize(Pictures.CatInCarton(), 720).At(Anchor.Center, 0, 70),
                Localised.Text("rank_empty").At(Anchor.Bottom, 0, 140, 700, 160)));
        return panel;
    }
}
