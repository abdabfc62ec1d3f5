/*
 * Plays scripts against a single button in an otherwise empty scene, and checks what they print
 * and how a failing step is reported.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class ScriptTests
{
    [Fact]
    public void A_script_taps_prints_and_names_the_line_that_fails() => Sandbox.Empty(game =>
    {
        // The # in the label, like the one in the script's quoted value, must not start a comment.
        var button = Kit.TextButton("No. #1", Palette.Sage);
        button.Clicked += () => button.Interactable = false;
        Scenes.Add(Canvas.Create("Canvas", 0).Holding(button));

        var printed = game.Play("""
            set name "a # b"   # a comment
            until Button 1
            tap "No. #1"
            print Button.Interactable
            print Button.Face.Children[0].Name
            print Screen.Width
            print pref name
            print pref other
            """);
        var failure = Assert.Throws<StepException>(() => game.Play("wait 1\ntap Button.Face"));

        Assert.Equal(["false", "Text", "1080", "a # b", "none"], printed);
        Assert.Matches("^line 2: .*disabled.*\"No. #1\"", failure.Message);
    });
}
