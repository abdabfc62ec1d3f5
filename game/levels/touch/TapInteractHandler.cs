/*
 * Passes press and release on to a tappable target; any other kind of target casts to null, and
 * the release then does nothing but call Cancel.
 */
namespace Tuckaway.Game;

public sealed class TapInteractHandler(InteractHandler owner) : BaseInteractHandler(owner)
{
    private BaseTappableObject? tappedObject;

    public override void SetInteractObject(BaseInteractableObject target) =>
        tappedObject = target as BaseTappableObject;

    public override void HandleBeganPhase(Vector3 position) => tappedObject?.TapOn();

    public override void HandleEndedPhase(Vector3 position)
    {
        tappedObject?.TapOut();
        Cancel();
    }

    public override void Refresh() => tappedObject = null;
}
