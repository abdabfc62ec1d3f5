/*
 * Outcome of CheckDependencies; FIRhelper starts its cloud work only on Available and logs
 * anything else as an error.
 */
namespace tolvex.sdk;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
