namespace Tuckaway.Game;

/// <summary>A row of an endless list, which shows one entry after another as the list scrolls.</summary>
public abstract class ScrollItem : Component
{
    public virtual void SetData(int index)
    {
    }
}
