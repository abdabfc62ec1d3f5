/*
 * Outcome of a remote configuration fetch; FIRhelper activates the values only on Success and
 * otherwise keeps the stored ones.
 */
namespace tolvex.sdk;

public enum LastFetchStatus
{
    Pending,
    Success,
    Failure,
}
