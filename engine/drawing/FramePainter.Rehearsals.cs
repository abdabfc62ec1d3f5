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
    public static void Rehearse(Component owner, Action pose, Action unpose, bool isPortable = false) =>
        Queue(new Rehearsal(owner, pose, unpose, isPortable, Look: null));

    /// <summary>
    /// Has a look drawn by itself out of sight before the next frame, as a posed frame is drawn: for a look that does
    /// not depend on the frame, which is then readied at the cost of that look alone.
    /// </summary>
    /// <param name="look">Draws with the painter, in the screen's space.</param>
    public static void Rehearse(Component owner, Action<Painter> look) =>
        Queue(new Rehearsal(owner, () => { }, () => { }, IsPortable: false, look));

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

        var (_, pose, unpose, _, look) = Rehearsals[0];
        Rehearsals.RemoveAt(0);
        try
        {
            pose();
            if (look is null)
                Draw(canvas);
            else
                DrawAlone(canvas, look);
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

    private static void Queue(Rehearsal rehearsal)
    {
        Rehearsals.RemoveAll(waiting => waiting.Owner.IsDestroyed);
        Rehearsals.Add(rehearsal);
    }

    private static void DrawAlone(SKCanvas canvas, Action<Painter> look)
    {
        int state = canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        Painter.Begin(canvas);
        Painter.Enter(Matrix3x2.Identity);
        look(Painter);
        canvas.RestoreToCount(state);
    }

    private sealed record Rehearsal(
        Component Owner, Action Pose, Action Unpose, bool IsPortable, Action<Painter>? Look);
}
