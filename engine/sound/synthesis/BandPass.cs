namespace Tuckaway.Engine;

/// <summary>A state-variable filter, which stays stable while its frequency sweeps. Its peak gain is 1.</summary>
internal struct BandPass
{
    private float slope, damping, scale;
    private float bandState, lowState;

    public void Tune(float radiansPerFrame, float width)
    {
        slope = MathF.Tan(radiansPerFrame / 2);
        damping = width;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input)
    {
        float band = (bandState + slope * (input - lowState)) * scale;
        bandState = 2 * band - bandState;
        lowState += 2 * slope * band;
        return band * damping;
    }
}
