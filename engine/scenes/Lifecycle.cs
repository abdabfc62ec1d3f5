namespace Tuckaway.Engine;

/// <summary>Knows the running components, in the order in which they were enabled, and calls their hooks.</summary>
internal static class Lifecycle
{
    // A component that stops leaves a gap until the end of the frame, so that hooks can run while the list changes.
    private static readonly List<Component?> Components = [];
    private static readonly Queue<Component> AwaitingFirstFrame = [];
    private static readonly Queue<SceneObject> Doomed = [];

    public static void NoteRunningChanged(Component component)
    {
        if (!component.IsRunning)
        {
            Components[Components.LastIndexOf(component)] = null;
            return;
        }

        Components.Add(component);
        if (!component.HasHadFirstFrame)
            AwaitingFirstFrame.Enqueue(component);
    }

    public static void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HasHadFirstFrame)
                continue;

            component.HasHadFirstFrame = true;
            component.Run(Hook.FirstFrame);
        }
    }

    public static void RunForAll(Hook hook)
    {
        RunFirstFrames();
        for (int i = 0, count = Components.Count; i < count; i++)
            Components[i]?.Run(hook);
    }

    public static void DestroyLater(SceneObject target) => Doomed.Enqueue(target);

    public static void EndFrame()
    {
        while (Doomed.TryDequeue(out var target))
            target.DestroyNow();
        Components.RemoveAll(static component => component is null);
    }
}
