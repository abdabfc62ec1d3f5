namespace Tuckaway.Playtest;

/// <summary>What a player could see and reach.</summary>
public static class Sight
{
    private const int MostLabelsDescribed = 30;

    // The middle first; the others serve when something lies over it.
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    public static IEnumerable<Label> Labels => Scenes.FindAll<Label>()
        .Where(label => label is { IsRunning: true, Alpha: > 0, Text.Length: > 0 } && IsVisible(label.Widget));

    public static bool IsVisible(Widget widget) =>
        widget.IsLive && CanvasGroup.AlphaOf(widget) > 0 && widget.ScreenRect is { Width: > 0, Height: > 0 } rect &&
        rect.Overlaps(Screen.SafeArea);

    /// <summary>A screen point at which a press reaches the widget; null when it is hidden, disabled or covered.</summary>
    public static Vector2? PointOn(Widget widget)
    {
        if (!IsVisible(widget) || widget.GetAbove<Button>() is { TakesInput: false })
            return null;

        var rect = widget.ScreenRect;
        var receiver = widget.GetAbove<IClickHandler>() as Component ?? widget.GetAbove<IPressHandler>() as Component;
        foreach (var point in Aims.Select(aim => rect.Min + rect.Size * aim).Where(Screen.SafeArea.Contains))
        {
            if (Pointer.WidgetAt(point)?.IsWithin(receiver?.Node ?? widget) == true)
                return point;
        }

        return null;
    }

    public static string Describe() => Labels.Take(MostLabelsDescribed).ToList() is { Count: > 0 } labels
        ? string.Join(", ", labels.Select(label => $"\"{label.Text}\""))
        : "no text";
}
