/*
 * Tests figures and particles inside a running scene: that a frame shows them where they have
 * moved, and that steady playback allocates no memory. `Clockhand` gives both tests a simple
 * figure, a dot 3 units from its axle.
 */
using SkiaSharp;

namespace Tuckaway.Tests;

public class MovingPicturesTests
{
    [Fact]
    public void FiguresAndParticlesAreDrawnWhereTheyHaveMovedAndACopyMovesByItself() => Sandbox.Empty(game =>
    {
        var camera = Scenes.Add(new Node("camera")).Add(new Camera { Background = Color.Black, Size = 10 });
        var still = Scenes.Add(new Node("figure")).Add(new SkeletonRenderer(Clockhand()));
        // Copied before anything plays, so only the copy turns and the first figure keeps its dot
        // at (3, 0).
        var moved = still.CopyNode(Scenes.Add(new Node("stage")));
        moved.Player.Play("turn");
        var spark = new ParticleStyle(ParticleShapes.Dot) { Burst = 1, Direction = 270, Speed = 3, Lifetime = 9 };
        Scenes.Add(new Node("spark")).Add(new ParticleRenderer(spark)).Play(new Vector2(-2, 0));
        game.Wait(1);

        using var screen = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(screen);
        FramePainter.Draw(canvas);
        // After 1 second the copy's dot has turned to (0, 3) and the spark has fallen 3 units from
        // (-2, 0). The last point must stay dark, which rules out a picture that is upside down.
        Assert.Equal([true, true, true, false], [IsLit(3, 0), IsLit(0, 3), IsLit(-2, -3), IsLit(0, -3)]);

        bool IsLit(float x, float y)
        {
            var point = camera.WorldToScreen(new Vector3(x, y, 0));
            // Bitmap rows count from the top, screen y from the bottom.
            return screen.GetPixel((int)point.X, Screen.Height - (int)point.Y) == SKColors.White;
        }
    });

    [Fact]
    public void PlayingAllocatesNothing() => Sandbox.Empty(_ =>
    {
        var player = new AnimationPlayer(Clockhand());
        var emitter = new ParticleEmitter(new ParticleStyle(ParticleShapes.Dot) { Rate = 30 });
        var buffer = new float[64];
        player.Play("turn", loop: true);
        emitter.Play();
        // A first pass of 2 seconds lets buffers grow and code compile, so that the second one
        // measures steady playback alone.
        Run();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Run()
        {
            for (int frame = 0; frame < 100; frame++)
            {
                player.Advance(0.02f);
                emitter.Advance(0.02f);
                Mixer.Mix(buffer);
            }
        }
    });

    private static SkeletonData Clockhand() => new(
        [new Bone("axle")],
        [new Slot("tip", "axle", "dot")],
        [new Skin("plain", [new Attachment("tip", "dot", new Sprite(ParticleShapes.Dot.Image, 96), new(3, 0))])],
        [new AnimationClip("turn", Timeline.Rotate("axle", new(0, 0), new(0.5f, 90)))]);
}
