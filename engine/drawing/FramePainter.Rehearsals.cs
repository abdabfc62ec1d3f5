using SkiaSharp;

namespace Tuckaway.Engine;

public static partial class FramePainter
{
    private static readonly List<Rehearsal> Rehearsals = [];

    /// <summary>Whether a frame is waiting to be drawn once out of sight, before the next frame.</summary>
    public static bool HasRehearsal => Rehearsals.Exists(rehearsal => !rehearsal.Owner.IsDestroyed);

    /// <summary>
    /// Has a frame drawn out of sight before the next one, with the owner posed as it will look later: a graphics card
    /// then readies what that look takes (its shaders above all, which some cards take long to build) before the look
    /// is first seen, and not in the middle of it. A host that draws with no graphics card need not rehearse.
    /// </summary>
    /// <param name="pose">Sets the look; <paramref name="unpose"/> sets it back, at once after the drawing.</param>
    /// <param name="isPortable">
    /// Whether the look is drawn only from pictures held in memory, none drawn by the graphics card: the host may then
    /// record the rehearsal and draw it on a graphics context of its own, on another thread, so that no frame waits
    /// for it.
    /// </param>
    public static void Rehearse(Component owner, Action pose, Action unpose, bool isPortable = false)
    {
        Rehearsals.RemoveAll(rehearsal => rehearsal.Owner.IsDestroyed);
        Rehearsals.Add(new Rehearsal(owner, pose, unpose, isPortable));
    }

    /// <summary>Whether the rehearsal that <see cref="DrawRehearsal"/> draws next may be drawn by another context.</summary>
    public static bool IsNextRehearsalPortable =>
        Rehearsals.Find(rehearsal => !rehearsal.Owner.IsDestroyed) is { IsPortable: true };

    /// <summary>
    /// Draws the frame with the first waiting rehearsal posed: one a frame, so that their cost is spread. The host
    /// hands the drawing to the graphics card and then covers it with the real frame.
    /// </summary>
    /// <param name="canvas">As for <see cref="Draw"/>.</param>
    public static void DrawRehearsal(SKCanvas canvas)
    {
        Rehearsals.RemoveAll(rehearsal => rehearsal.Owner.IsDestroyed);
        if (Rehearsals.Count == 0)
            return;

        var (_, pose, unpose, _) = Rehearsals[0];
        Rehearsals.RemoveAt(0);
        try
        {
            pose();
            Draw(canvas);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        try
        {
            unpose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private sealed record Rehearsal(Component Owner, Action Pose, Action Unpose, bool IsPortable);
}
