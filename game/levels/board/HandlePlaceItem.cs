namespace Tuckaway.Game;

/// <summary>Raises an event once a set number of stickers have reported to it from their steps.</summary>
public sealed class HandlePlaceItem : Component
{
    public int numberOfPlace;

    public event Action? OnPlaceDone;

    public void OnPlaceItem()
    {
        if (--numberOfPlace == 0)
            OnPlaceDone?.Invoke();
    }
}
