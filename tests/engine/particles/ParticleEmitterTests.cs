/*
 * Checks the timing of an effect made of a burst and a delayed stream, and that the particle
 * shapes share their pictures.
 */
namespace Tuckaway.Tests;

public class ParticleEmitterTests
{
    [Fact]
    public void BurstsAndStreamsKeepTheirTimesAndTheEffectEnds() => Sandbox.Empty(game =>
    {
        var effect = new ParticleRenderer(
            new ParticleStyle(ParticleShapes.Star) { Burst = 5, Lifetime = 0.2f },
            new ParticleStyle(ParticleShapes.Dot) { Delay = 1, Rate = 20, Duration = 0.5f, Lifetime = 2 });
        Scenes.Add(new Node("effect", effect));
        effect.Play();

        (float Wait, int Count, bool IsPlaying)[] moments =
            [(0.1f, 5, true), (0.5f, 0, true), (1.4f, 10, true), (2, 0, false)];
        // At 0.6 the burst is gone but the stream is still to come, so the effect plays on. From 1
        // to 1.5 the stream makes 20 * 0.5 = 10 particles, and the last is gone by 3.5.
        foreach (var (wait, count, isPlaying) in moments)
        {
            game.Wait(wait);
            Assert.Equal((count, isPlaying), (effect.Emitter.Count, effect.Emitter.IsPlaying));
        }
    });

    [Fact]
    public void TheShapesDrawEachSmallerSizeFromOnePicture()
    {
        Sprite[] shapes = [ParticleShapes.Dot, ParticleShapes.Star, ParticleShapes.Sparkle, ParticleShapes.Confetti];
        // Without this the loop below could run zero times and prove nothing.
        Assert.All(shapes, shape => Assert.True(shape.SmallerCopies > 0));
        for (int size = 0; size < shapes.Min(shape => shape.SmallerCopies); size++)
            Assert.Single(shapes.Select(shape => shape.SmallerCopy(size).Image).Distinct());
    }
}
