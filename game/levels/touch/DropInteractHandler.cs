/*
 * Returns to the idle state on a press, which it does not pass on.
 */
namespace Tuckaway.Game;

public sealed class DropInteractHandler(InteractHandler owner) : BaseInteractHandler(owner)
{
    public override void HandleBeganPhase(Vector3 position) => Cancel();
}
