using System.Runtime.InteropServices;

namespace Tuckaway.Engine;

/// <summary>The particles of one effect, which is made of one or more styles.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : ICopiedWithOwner
{
    private const int MostParticles = 1000;

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private Vector2 origin;
    private float time;

    /// <summary>Whether any particle is alive or still to come.</summary>
    public bool IsPlaying => isEmitting || Count > 0;

    public int Count => particles.Count;

    /// <summary>Starts the effect again, around a point in its node's space. Earlier particles live on.</summary>
    public void Play(Vector2 at = default) => (isEmitting, origin, time) = (true, at, 0);

    /// <summary>Makes no more particles, and lets those alive end.</summary>
    public void Stop() => isEmitting = false;

    public void Clear()
    {
        Stop();
        particles.Clear();
    }

    public void Advance(float seconds)
    {
        if (isEmitting && seconds > 0)
            Emit(time, time += seconds);

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(seconds);
        particles.RemoveAll(static particle => !particle.IsAlive);
    }

    internal void Draw(Painter painter, Color tint)
    {
        foreach (var particle in particles)
            painter.DrawSprite(particle.Sprite, particle.Transform, particle.Color * tint);
    }

    /// <summary>How many particles of a style have appeared before a time.</summary>
    private static int DueBefore(float time, ParticleStyle style) =>
        time <= style.Delay ? 0 : style.Burst + (int)(Math.Min(time - style.Delay, style.Duration) * style.Rate);

    private void Emit(float from, float to)
    {
        isEmitting = false;
        foreach (var style in styles)
        {
            for (int due = DueBefore(to, style) - DueBefore(from, style); due > 0 && Count < MostParticles; due--)
                particles.Add(new Particle(style, origin));

            isEmitting |= to <= style.Delay + (style.Rate > 0 ? style.Duration : 0);
        }
    }
}
