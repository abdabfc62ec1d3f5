/*
 * Gives AdvertyHelper a pool type of its own, with BoardPool's behaviour.
 */
namespace tolvex.sdk;

public sealed class AdvertyObjectWithType : BoardPool;
