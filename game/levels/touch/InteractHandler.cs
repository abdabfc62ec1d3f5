namespace Tuckaway.Game;

// PENDING(levels)
public sealed class InteractHandler : Component
{
    public void Activate() { }
    public void Deactivate() { }
}
