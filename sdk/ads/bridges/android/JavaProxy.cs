using System.Runtime.CompilerServices;

namespace tolvex.plugin.Android;

/// <summary>
/// Both ends of the link to a Java plugin: it calls the plugin's methods by name, and the plugin calls its public
/// methods by name, on any thread. What a Java call throws reaches the caller.
/// </summary>
public abstract class JavaProxy(string callbackInterface)
{
    private NativeObject? plugin;

    protected JavaProxy(string javaClass, string callbackInterface) : this(callbackInterface) => Create(javaClass);

    /// <summary>The Java interface that the plugin takes this object for.</summary>
    public string CallbackInterface => callbackInterface;

    private NativeObject Plugin => plugin ?? throw new InvalidOperationException($"{GetType().Name} has no plugin.");

    protected void Create(string javaClass) =>
        plugin = Native.Create(javaClass, Native.Activity, new NativeObject(this));

    /// <summary>Calls the Java method that has the caller's name, unless another is given.</summary>
    protected void Tell(object?[] arguments, [CallerMemberName] string method = "") => Plugin.Call(method, arguments);

    protected bool Ask(object?[] arguments, [CallerMemberName] string method = "") => Ask<bool>(arguments, method);

    protected T Ask<T>(object?[] arguments, [CallerMemberName] string method = "") => Plugin.Call<T>(method, arguments);
}
