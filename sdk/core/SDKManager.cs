/*
 * Exposes the SDK manager through a static Instance that starts null and that only this class can
 * set.
 */
namespace tolvex.sdk;

// PENDING(core)
public sealed partial class SDKManager : Component
{
    public static SDKManager? Instance { get; private set; }

    public int activeDay { get; set; }
}
