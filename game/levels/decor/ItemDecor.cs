namespace Tuckaway.Game;

// PENDING(decor)
public sealed class ItemDecor : Component
{
    public void Flip() { }
    public void Scale(bool isOn) { }
    public void Duplicate() { }
}
