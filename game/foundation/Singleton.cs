namespace Tuckaway.Game;

/// <summary>A scene manager that is reachable from anywhere. The one created last is the registered one.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    /// <summary>The manager, for code that runs in its scene. Elsewhere it logs an error and gives null.</summary>
    public static T Instance
    {
        get
        {
            var found = Current;
            if (found is null)
                Log.Error("Instance doesn't exist");
            return found!;
        }
    }

    /// <summary>The manager, or null when no loaded scene holds one.</summary>
    public static T? Current => instance = instance.OrNull() ?? Scenes.Find<T>();

    protected override void OnCreate() => instance = (T)this;
}
