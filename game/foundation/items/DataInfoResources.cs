/*
 * Wraps the list of currency presentations; record equality compares the list by reference, not by
 * contents.
 */
namespace Tuckaway.Game;

public sealed record DataInfoResources(List<InfoResource> listInfoResources);
