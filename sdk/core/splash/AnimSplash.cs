/*
 * Runs two endless animations while enabled, a scale tween on the icon and a task that rewrites
 * the label, and ends both on disable.
 */
namespace tolvex.sdk;

/// <summary>Lets the splash's icon breathe, and dots follow the word "Loading".</summary>
public sealed class AnimSplash : Component
{
    private const float BreathScale = 1.05f;
    private const float BreathSeconds = 0.9f;
    private const float DotSeconds = 0.4f;
    private const int MostDots = 3;

    public required Image iconImg { get; init; }
    public required Label text { get; init; }

    protected override void OnEnable()
    {
        // A killed tween can leave the icon half grown, so each enabling starts from its plain
        // size.
        iconImg.Node.Scale = 1;
        iconImg.Node.ScaleTo(BreathScale, BreathSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.Yoyo);
        StartTask(CycleDots());
    }

    protected override void OnDisable()
    {
        iconImg.Node.KillTweens();
        StopAllTasks();
    }

    private IEnumerable<Wait> CycleDots()
    {
        // The remainder by 4 gives 0, 1, 2, 3 dots and then 0 again.
        for (int dots = 0; ; dots = (dots + 1) % (MostDots + 1))
        {
            text.Text = "Loading" + new string('.', dots);
            yield return Wait.Seconds(DotSeconds);
        }
    }
}
