/*
 * Drives iterators as tasks: Start runs a task's first step at once, and each RunDue advances the
 * tasks whose last yielded wait is over. Stopping only sets a flag, and the next RunDue takes
 * finished tasks off the shared list.
 */
namespace Tuckaway.Engine;

/// <summary>Steps that run on the main thread with waits between them; see <see cref="Component.StartTask"/>.</summary>
public sealed class TimedTask
{
    private static readonly List<TimedTask> All = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private long waitingSinceFrame;
    private double dueGameTime;
    private double dueRealTime;

    private TimedTask(Component owner, IEnumerable<Wait> steps) =>
        (this.owner, this.steps) = (owner, steps.GetEnumerator());

    /// <summary>True once it has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// The frame check holds a task to one step a frame even when its wait is zero; the condition
    /// is asked only once both times have passed.
    /// </summary>
    private bool IsDue =>
        Clock.Frame > waitingSinceFrame && Clock.Time >= dueGameTime && Clock.RealTime >= dueRealTime &&
        (steps.Current.Condition?.Invoke() ?? true);

    public void Stop() => IsDone = true;

    internal static TimedTask Start(Component owner, IEnumerable<Wait> steps)
    {
        // With a dead owner the task is born done, and no step runs.
        var task = new TimedTask(owner, steps) { IsDone = owner.IsDestroyed || !owner.Node.IsLive };
        All.Add(task);
        task.Resume(isStarting: true);
        return task;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var task in All)
        {
            if (task.owner == owner)
                task.Stop();
        }
    }

    internal static void RunDue()
    {
        // Counts by index because a step may start another task, which adds to the list and would
        // break a foreach.
        for (int i = 0; i < All.Count; i++)
            All[i].Resume(isStarting: false);
        All.RemoveAll(static task => task.IsDone);
    }

    private void Resume(bool isStarting)
    {
        try
        {
            // IsDue is asked inside the try, so a condition that throws ends its own task and not
            // the whole pass.
            if (IsDone || !(isStarting || IsDue))
                return;

            if (!steps.MoveNext())
                Stop();
            waitingSinceFrame = Clock.Frame;
            dueGameTime = Clock.Time + steps.Current.GameSeconds;
            dueRealTime = Clock.RealTime + steps.Current.RealSeconds;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
