namespace Tuckaway.Engine;

/// <summary>Fades a subtree of widgets, or takes it out of play, as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the buttons below still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the whole subtree.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The opacity that the groups on and above a node add up to.</summary>
    public static float AlphaOf(Node? node) =>
        node is null ? 1 : AlphaOf(node.Parent) * (node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1);

    public static bool AllowsInteraction(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));

    public Tween FadeTo(float alpha, float seconds) => Tweens.To(this, () => Alpha, value => Alpha = value, alpha, seconds);
}
