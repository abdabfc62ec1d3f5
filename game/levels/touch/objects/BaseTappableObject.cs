/*
 * Gives tappable objects press and release hooks that do nothing until overridden.
 */
namespace Tuckaway.Game;

public abstract class BaseTappableObject() : BaseInteractableObject(InteractionType.Tap)
{
    public virtual void TapOn()
    {
    }

    public virtual void TapOut()
    {
    }
}
