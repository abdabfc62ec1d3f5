namespace Tuckaway.Game;

/// <summary>A place on a board that takes one sticker of its id.</summary>
public abstract class PlacementBase : BaseDroppableObject
{
    public int id;
    public bool isDone;

    /// <summary>The faint copy of the sticker that belongs here, once its group has come up.</summary>
    public SpriteRenderer? hintObject { get; protected set; }

    public virtual bool CheckCanPlace(int id) => id == this.id && !isDone;

    public virtual void OnPlace()
    {
        isDone = true;
        DisableHint();
    }

    public void DisableHint() => hintObject?.Node.Active = false;

    /// <param name="hardScale">Divides the strength of a hard sticker's hint.</param>
    public abstract void SpawnHintObj(ItemBase item, float hardScale, bool isHardItem);
}
