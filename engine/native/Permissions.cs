namespace Tuckaway.Engine;

/// <summary>The permissions that the user grants while the program runs.</summary>
public static class Permissions
{
    /// <summary>The native class that keeps them.</summary>
    public const string NativeClass = "tuckaway.engine.Permissions";

    public static bool IsGranted(string permission) => Native.Create(NativeClass).Call<bool>("isGranted", permission);

    /// <summary>Puts the question to the user, and does not wait for the answer.</summary>
    public static void Request(string permission) => Native.Create(NativeClass).Call("request", permission);
}
