/*
 * Judges a swipe from its press and release points: the press opens it on the object, and the
 * release closes it and leads to success or reset.
 */
namespace Tuckaway.Game;

public sealed class SwipeInteractHandler(InteractHandler owner) : BaseInteractHandler(owner)
{
    private BaseSwipeableObject? swipeableObject;

    public override void SetInteractObject(BaseInteractableObject target) =>
        swipeableObject = target as BaseSwipeableObject;

    public override void HandleBeganPhase(Vector3 position) =>
        swipeableObject?.BeginSwipe(Owner.GetScreenToWorldPosition(position));

    public override void HandleEndedPhase(Vector3 position)
    {
        // Holds only after a press has opened a swipe, so a stray release is not judged.
        if (swipeableObject is { IsBeingSwiped: true } swiped)
        {
            // Stores the end point that IsCorrectSwipe measures, so it has to come first.
            swiped.EndSwipe(Owner.GetScreenToWorldPosition(position));
            if (swiped.IsCorrectSwipe())
                swiped.SuccessSwipe();
            else
                swiped.ResetSwipe();
        }

        Cancel();
    }

    public override void Refresh() => swipeableObject = null;
}
