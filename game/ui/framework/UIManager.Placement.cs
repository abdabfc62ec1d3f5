using System.Text.RegularExpressions;
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIManager
{
    /// <summary>Tells the SDK, for its ad reports, what the player is looking at.</summary>
    public void SetFirstScreen()
    {
        Component? top = CurrentPopup.Exists() && CurrentPopup.Node.IsLive ? CurrentPopup : CurrentScreen.OrNull();
        SDKManager.Instance?.currPlacement = top is null ? "default" : PascalToSnake(top.Node.Name);
    }

    /// <summary>"UIWinPopup" gives "ui_win_popup". A word of two letters joins the next: "ui_gopopup".</summary>
    public static string PascalToSnake(string input)
    {
        string words = CapitalsBeforeWord().Replace(input, "$1_$2");
        words = WordBeforeCapital().Replace(words, "$1_$2");
        return TwoLetterWord().Replace(words, "$1$2$3").ToLowerInvariant();
    }

    [GeneratedRegex("([A-Z]+)([A-Z][a-z])")]
    private static partial Regex CapitalsBeforeWord();

    [GeneratedRegex("([a-z0-9])([A-Z])")]
    private static partial Regex WordBeforeCapital();

    [GeneratedRegex("([A-Z])([a-z])_([A-Z])")]
    private static partial Regex TwoLetterWord();
}
