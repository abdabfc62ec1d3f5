/*
 * Measures a swipe between two stored points and compares it with the wanted direction. BeginSwipe
 * and EndSwipe store the points, IsCorrectSwipe reads them, and SuccessSwipe or ResetSwipe clears
 * them, so the check must come before either of those.
 */
namespace Tuckaway.Game;

/// <summary>An object that waits for a swipe in one direction. Points and distances are in world units.</summary>
public abstract class BaseSwipeableObject() : BaseInteractableObject(InteractionType.Swipe)
{
    public float MinimumSwipeDistance = 5;

    private SwipeDirection swipeDirection;
    private Vector3 beginPosition;
    private Vector3 endPosition;

    public bool IsBeingSwiped { get; private set; }

    public virtual void BeginSwipe(Vector3 position) => (beginPosition, IsBeingSwiped) = (position, true);

    public virtual void EndSwipe(Vector3 position) => (endPosition, IsBeingSwiped) = (position, false);

    public virtual void ResetSwipe() => Forget();

    public virtual void SuccessSwipe() => Forget();

    public void SetSwipeDirection(SwipeDirection direction) => swipeDirection = direction;

    /// <summary>
    /// One matching axis is enough: a travel of (6, -7) passes for Right and for Down. Without the
    /// None test, a touch too short on either axis would match a direction of None.
    /// </summary>
    public bool IsCorrectSwipe() =>
        swipeDirection != SwipeDirection.None &&
        (swipeDirection == CheckHorizontalSwipe() || swipeDirection == CheckVerticalSwipe());

    public SwipeDirection CheckHorizontalSwipe() =>
        DirectionOf(endPosition.X - beginPosition.X, SwipeDirection.Left, SwipeDirection.Right);

    public SwipeDirection CheckVerticalSwipe() =>
        DirectionOf(endPosition.Y - beginPosition.Y, SwipeDirection.Down, SwipeDirection.Up);

    /// <summary>
    /// With a minimum of 5, a travel of 4.9 gives None and one of exactly -5 gives backwards.
    /// </summary>
    private SwipeDirection DirectionOf(float travel, SwipeDirection backwards, SwipeDirection forwards) =>
        MathF.Abs(travel) < MinimumSwipeDistance ? SwipeDirection.None : travel < 0 ? backwards : forwards;

    private void Forget() => (IsBeingSwiped, beginPosition, endPosition) = (false, default, default);
}
