namespace Tuckaway.Engine;

/// <summary>A small, soft room for one channel: parallel damped echoes, then all-pass stages that blur them.</summary>
/// <param name="spread">Frames added to every delay, so that the two ears hear different rooms.</param>
internal sealed class Reverb(int spread)
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    // Prime lengths keep the echoes from lining up into a ring.
    private static readonly int[] EchoFrames = [1031, 1171, 1327, 1481, 1637, 1811, 1973];
    private static readonly int[] BlurFrames = [613, 359, 149];

    private readonly Delay[] echoes = [.. EchoFrames.Select(frames => new Delay(frames + spread))];
    private readonly Delay[] blurs = [.. BlurFrames.Select(frames => new Delay(frames + spread))];

    public float Next(float input)
    {
        float output = 0;
        foreach (var echo in echoes)
        {
            output += echo.Oldest;
            echo.Dulled += (echo.Oldest - echo.Dulled) * Brightness;
            echo.Push(input + echo.Dulled * Feedback);
        }

        foreach (var blur in blurs)
        {
            float fed = output + blur.Oldest * Diffusion;
            output = blur.Oldest - fed * Diffusion;
            blur.Push(fed);
        }

        return output / echoes.Length;
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] line = new float[frames];
        private int index;

        public float Dulled { get; set; }
        public float Oldest => line[index];

        public void Push(float sample)
        {
            line[index] = sample;
            if (++index == line.Length)
                index = 0;
        }
    }
}
