namespace Tuckaway.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Runs the steps up to their first wait, and the rest in later frames. The task ends early when the node stops
    /// being live or the component is destroyed; on a node that is not live it never starts.
    /// </summary>
    public TimedTask StartTask(IEnumerable<Wait> steps) => TimedTask.Start(this, steps);

    /// <summary>Runs an action after some seconds of game time, as a timed task.</summary>
    public TimedTask After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public TimedTask After(Wait wait, Action action)
    {
        return StartTask(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllTasks() => TimedTask.StopAllOf(this);
}

public static class ComponentExtensions
{
    /// <summary>Copies the component's node (see <see cref="Node.Copy"/>) and returns the component's copy.</summary>
    public static T CopyNode<T>(this T component, Node? parent) where T : Component
    {
        var copy = component.Node.Copy();
        var twin = (T)copy.Components[component.Node.Components.TakeWhile(other => other != component).Count()];
        copy.SetParent(parent);
        return twin;
    }
}
