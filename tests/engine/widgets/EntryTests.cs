/*
 * Checks text fields and dropdowns through the input a player would give. Show puts the part on a
 * canvas in the scene, and then taps, typed text and raw key events reach it through the game
 * driver. The tests compare the part's text with what its events reported and with what the rest
 * of the game could hear.
 */
using DevMode;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class EntryTests
{
    /// <summary>
    /// Integer keeps the leading minus and drops the letter, the point and the second minus.
    /// Decimal keeps the first point alone. Password shows one dot a letter, and the emoji counts
    /// as one although it takes two chars.
    /// </summary>
    [Theory]
    [InlineData("Any", "a b-1.5", "a b-1.5", "a b-1.5")]
    [InlineData("Integer", "-1x2.-3", "-123", "-123")]
    [InlineData("Decimal", "1.x5.2", "1.52", "1.52")]
    [InlineData("Password", "ab😀", "ab😀", "•••")]
    public void A_field_takes_and_shows_what_its_kind_allows(string kind, string typed, string text, string shown) =>
        Sandbox.Empty(game =>
        {
            var field = Show(ConsoleKit.Field("Field", Enum.Parse<TextKind>(kind)).Sized(400, 100));
            game.Tap(field);
            game.Type(typed);
            Assert.Equal((text, shown), (field.Text, field.Label.Text));
        });

    [Fact]
    public void A_field_edits_whole_letters_in_order_and_keeps_its_keys_from_everyone_else() => Sandbox.Empty(game =>
    {
        var field = Show(ConsoleKit.Field("Field").Sized(400, 100));
        List<string> ended = [];
        field.EditEnded += ended.Add;
        field.Text = "replaced";
        game.Tap(field);
        game.Type("ac😀de");

        // All within one frame, as after a stall.
        foreach (var key in (Key[])[Key.Left, Key.Left, Key.Backspace, Key.Delete, Key.Home, Key.Right])
            Input.Push(new InputEvent.KeyDown(key));
        Input.Push(new InputEvent.Text("b"));
        game.Step(6);
        Assert.False(IsHeard(Key.T));
        // Enter ends the edit but is itself still kept by the field, so the key after it is the
        // first that others hear.
        Assert.False(IsHeard(Key.Enter));
        Assert.True(IsHeard(Key.T));

        game.Tap(field);
        game.TapAt(Vector2.Zero);
        Assert.Equal(["abce", "abce"], ended);

        game.Tap(field);
        // Hiding a field during an edit must also give the keys back.
        field.Node.Active = false;
        Assert.True(IsHeard(Key.T));

        bool IsHeard(Key key)
        {
            Input.Push(new InputEvent.KeyDown(key));
            game.Step();
            return Input.WasPressed(key);
        }
    });

    [Fact]
    public void A_dropdown_opens_over_its_neighbours_and_a_click_beside_it_only_closes_it() => Sandbox.Empty(game =>
    {
        var dropdown = Show(ConsoleKit.Dropdown(["One", "Two"], 300));
        var neighbour = Kit.TextButton("Later", Palette.Sage).At(Anchor.Center, 0, -220);
        dropdown.Node.Parent!.Children.Add(neighbour);
        List<int> heard = [];
        dropdown.ValueChanged += heard.Add;
        neighbour.Clicked += () => heard.Add(-1);

        game.Tap(dropdown);
        game.TapLabel("Two");
        game.Tap(dropdown);
        // This tap is aimed at the neighbour, to the side of the open list. It must close the list
        // without reaching the button, which would add -1 to the heard values.
        game.TapAt(neighbour.Widget.ScreenPosition + new Vector2(200, 0));
        Assert.Equal([1], heard);
        Assert.Equal(("Two", false), (dropdown.Caption.Text, dropdown.List.IsLive));
    });

    private static T Show<T>(T part) where T : Component
    {
        Scenes.Add(Canvas.Create("Canvas", 0).Holding(part));
        return part;
    }
}
