/*
 * Counts frames and their time, and rewrites its label once per sample.
 */
using tolvex.sdk;

namespace DevMode;

/// <summary>Shows the frame rate, averaged over long enough to be read.</summary>
public sealed class FpsCounter(Label label) : Component
{
    private const float SampleSeconds = 0.5f;

    private int frames;
    private float seconds;

    public static Widget Build()
    {
        var label = Kit.Text("fps", 28);
        var pill = Kit.Pill(label, Palette.Card).At(Anchor.TopLeft, 108, -250, 160, 60);
        return pill.Add(new FpsCounter(label)).Widget;
    }

    protected override void OnFrame()
    {
        frames++;
        seconds += Clock.UnscaledDelta;
        if (seconds < SampleSeconds)
            return;

        // Divides by the time that really passed, which can exceed the sample: 33 frames in 0.55
        // seconds give 60 fps.
        label.Text = $"{frames / seconds:0} fps";
        (frames, seconds) = (0, 0);
    }
}
