namespace Tuckaway.Playtest;

// Points are screen points, from the lower left; only the script's own steps count fractions from the top left.
public sealed partial class Driver
{
    private const int DragFrames = 15;

    private Vector2 pointer = new(float.NaN);

    /// <summary>Taps the widget named by <c>TYPE.member</c>, or by its label in double quotes.</summary>
    [Step(TakesRestOfLine = true)]
    public void Tap(string target)
    {
        Launch();
        if (target is ['"', .. var label, '"'])
            TapLabel(label);
        else if (Members.Read(target) is var value && (value as Widget ?? (value as Component)?.Node) is Widget widget)
            Tap(widget);
        else
            throw Failure($"{target} is no widget");
    }

    public void TapLabel(string text)
    {
        var labels = Sight.Labels.Where(label => label.Text == text).ToList();
        Tap((labels.Find(label => Sight.PointOn(label.Widget) is not null) ?? labels.FirstOrDefault())?.Widget
            ?? throw Failure($"No label says \"{text}\""));
    }

    public void Tap(Component component) => Tap(component.Widget);

    public void Tap(Widget widget) =>
        TapAt(Sight.PointOn(widget) ?? throw Failure($"'{widget.Name}' is hidden, disabled or covered"));

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point) => Send(new InputEvent.Press(pointer = point));

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void MoveTo(Vector2 point, int frames = DragFrames)
    {
        var from = float.IsNaN(pointer.X) ? point : pointer;
        for (int frame = 1; frame <= frames; frame++)
            Send(new InputEvent.Move(pointer = Vector2.Lerp(from, point, (float)frame / frames)));
    }

    public void Release() => Send(new InputEvent.Release(pointer));

    [Step]
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    /// <summary>Turns the wheel where the pointer is: in the middle of the screen, if it has not been anywhere.</summary>
    [Step]
    public void Wheel(float notches)
    {
        if (float.IsNaN(pointer.X))
            MoveTo(Screen.Size / 2, frames: 1);
        Send(new InputEvent.Wheel(notches));
    }

    [Step("key")]
    public void PressKey(Key key, float seconds = 0)
    {
        Send(new InputEvent.KeyDown(key));
        Wait(seconds);
        Send(new InputEvent.KeyUp(key));
    }

    /// <summary>Types as a keyboard does: a letter is a key as well as text.</summary>
    [Step(TakesRestOfLine = true)]
    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes().Select(rune => rune.ToString()))
        {
            Key? key = char.IsAsciiLetter(letter[0]) ? Enum.Parse<Key>(letter, ignoreCase: true) : null;
            if (key is not null)
                Input.Push(new InputEvent.KeyDown(key.Value));
            Send(new InputEvent.Text(letter));
            if (key is not null)
                Send(new InputEvent.KeyUp(key.Value));
        }
    }

    private void Send(InputEvent input)
    {
        Input.Push(input);
        Step();
    }
}
