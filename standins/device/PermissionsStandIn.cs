namespace Tuckaway.StandIns;

/// <summary>A user who grants every permission as soon as it is asked for, and for good.</summary>
public sealed class PermissionsStandIn
{
    public static void Install() => Native.Register(Permissions.NativeClass, _ => new PermissionsStandIn());

    public static bool isGranted(string permission) => Prefs.Has(KeyOf(permission));

    public static void request(string permission)
    {
        Journal.Note("device", "requestPermission", permission);
        Prefs.SetInt(KeyOf(permission), 1);
    }

    private static string KeyOf(string permission) => $"host_granted_{permission}";
}
