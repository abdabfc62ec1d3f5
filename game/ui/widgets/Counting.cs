namespace Tuckaway.Game;

public static class Counting
{
    /// <summary>Shows each whole number on the way from one to another, with the label as the tween's target.</summary>
    public static Tween Count(this Label label, int from, int to, float seconds) =>
        Tweens.Custom(label, seconds, () => from, (_, t) => label.Text = $"{Math.Round(double.Lerp(from, to, t))}");
}
