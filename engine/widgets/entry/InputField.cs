using System.Globalization;
using System.Text.RegularExpressions;

namespace Tuckaway.Engine;

/// <summary>
/// One line of editable text. A press on it starts the editing, with the whole text selected; Enter, Escape or a press
/// elsewhere ends it. Meanwhile the keys reach nobody else.
/// </summary>
public sealed partial class InputField : Component, IPressHandler
{
    private string text = "";

    /// <summary>The index in the text before which typing inserts.</summary>
    private int caret;

    private bool isAllSelected;

    /// <summary>Raised with the text when the player ends the editing, but not when the field is hidden.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Is not held to the <see cref="Kind"/> when set from code.</summary>
    public string Text
    {
        get => text;
        set => Change(value, value.Length);
    }

    public TextKind Kind { get; set; }

    public bool IsEditing => Input.Focus == this;

    private int PreviousLetter => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int NextLetter => caret + StringInfo.GetNextTextElementLength(text, caret);

    public void BeginEdit()
    {
        if (IsEditing || !IsRunning)
            return;

        Input.Focus?.EndEdit();
        Input.Focus = this;
        Change(text, text.Length, selectAll: true);
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;

        DropFocus();
        EditEnded?.Invoke(text);
    }

    public void OnPress(PointerEvent pointer)
    {
        if (IsEditing)
            MoveCaret(IndexAt(pointer.Position));
        else if (CanvasGroup.AllowsInteraction(Node))
            BeginEdit();
    }

    public void OnRelease(PointerEvent pointer)
    {
    }

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;

        ReadKeys();
        foreach (var letter in Input.TypedText.EnumerateRunes())
            Replace(caret, caret, letter.ToString());
        if (Input.WasTyped(Key.Enter) || Input.WasTyped(Key.Escape) || IsPressedElsewhere())
            EndEdit();
        Blink();
    }

    private protected override void OnRunningChanged()
    {
        if (IsEditing)
            DropFocus();
        else
            Show();
    }

    [GeneratedRegex(@"^-?[0-9]*$")]
    private static partial Regex IntegerSoFar();

    [GeneratedRegex(@"^-?[0-9]*\.?[0-9]*$")]
    private static partial Regex DecimalSoFar();

    private bool IsPressedElsewhere() => Input.AllTouches is [{ Phase: TouchPhase.Began } touch, ..] &&
        Pointer.ReceiverAt<IPressHandler>(touch.Position) != Node;

    private void ReadKeys()
    {
        if (Input.WasTyped(Key.Backspace))
            Replace(PreviousLetter, caret, "");
        else if (Input.WasTyped(Key.Delete))
            Replace(caret, NextLetter, "");
        else if (Input.WasTyped(Key.Left))
            MoveCaret(isAllSelected ? 0 : PreviousLetter);
        else if (Input.WasTyped(Key.Right))
            MoveCaret(NextLetter);
        else if (Input.WasTyped(Key.Home))
            MoveCaret(0);
        else if (Input.WasTyped(Key.End))
            MoveCaret(text.Length);
    }

    /// <summary>Replaces the selection or, without one, the span. What the kind forbids is ignored.</summary>
    private void Replace(int start, int end, string typed)
    {
        if (isAllSelected)
            (start, end) = (0, text.Length);

        string edited = text[..start] + typed + text[end..];
        if (typed.Length == 0 || (!char.IsControl(typed[0]) && Allows(edited)))
            Change(edited, start + typed.Length);
    }

    private bool Allows(string edited) => Kind switch
    {
        TextKind.Integer => IntegerSoFar().IsMatch(edited),
        TextKind.Decimal => DecimalSoFar().IsMatch(edited),
        _ => true,
    };

    private void MoveCaret(int index) => Change(text, index);

    private void DropFocus()
    {
        Input.Focus = null;
        MoveCaret(0);
    }

    private void Change(string newText, int newCaret, bool selectAll = false)
    {
        (text, caret, isAllSelected) = (newText, newCaret, selectAll && newText.Length > 0);
        Show();
    }
}
