/*
 * Finds a list's first step of a type, or null.
 */
namespace Tuckaway.Game;

public static class Steps
{
    public static InteractionAction? FirstOf(this List<InteractionAction> steps, OnDone type) =>
        steps.Find(step => step.type == type);
}
