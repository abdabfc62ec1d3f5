namespace Tuckaway.Engine;

/// <summary>The bridge to native code: classes created by name, and messages from there to the scene.</summary>
public static class Native
{
    /// <summary>The class whose field "currentActivity" holds the activity that the program runs in.</summary>
    public const string PlayerClass = "tuckaway.engine.Player";

    private static readonly Dictionary<string, Func<object?[], object>> Classes = [];

    /// <summary>The current activity, which most native calls take as their first argument.</summary>
    public static NativeObject Activity => Create(PlayerClass).Get<NativeObject>("currentActivity");

    /// <summary>Offers a native class. The function receives the constructor's arguments as they were given.</summary>
    public static void Register(string className, Func<object?[], object> construct) => Classes[className] = construct;

    /// <summary>A new instance; a class's static members are reached through any of its instances.</summary>
    /// <exception cref="NativeException">There is no such class.</exception>
    public static NativeObject Create(string className, params object?[] arguments) =>
        Classes.TryGetValue(className, out var construct)
            ? new NativeObject(construct(arguments))
            : throw new NativeException($"There is no native class {className}.");

    /// <summary>
    /// From any thread: in the next frame, calls the method of that name, which takes one text, on the components of
    /// the live node of that name.
    /// </summary>
    public static void SendMessage(string nodeName, string method, string argument) => MainThread.Post(() =>
    {
        var receivers = (Scenes.FindNode(nodeName)?.Components ?? [])
            .Select(component => new NativeObject(component))
            .Where(receiver => receiver.Has(method, argument))
            .ToList();
        if (receivers.Count == 0)
            Log.Warning($"The message {method} found no receiver on '{nodeName}'.");
        receivers.ForEach(receiver => receiver.Call(method, argument));
    });
}
