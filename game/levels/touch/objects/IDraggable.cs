namespace Tuckaway.Game;

/// <summary>What the drag state needs of the object under the finger. Points are world points.</summary>
public interface IDraggable
{
    bool IsBeingDragged { get; }

    void BeginDrag();

    /// <summary>The finger has let go: the drop counts.</summary>
    void EndDrag();

    /// <summary>The drag is over without a drop.</summary>
    void ResetDrag();

    void SetPosDifference(Vector3 posBeginDown);

    void SetPositionSmooth(Vector3 targetPosition);
}
