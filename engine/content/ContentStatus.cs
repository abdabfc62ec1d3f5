/*
 * Names a request's states, with Pending first because handles start at zero.
 */
namespace Tuckaway.Engine;

public enum ContentStatus
{
    Pending,
    Succeeded,
    Failed,
}
