namespace tolvex.sdk;

// A board follows its target's height and turns its front, which is its +z side, towards it.
public abstract partial class BaseAdCanvasObject
{
    /// <summary>For <see cref="setFollowY"/>: start from where the target is now.</summary>
    public const float TargetsOwnHeight = -10_000;

    /// <summary>A target that stays this close to its first height, as when it hops, does not move the board.</summary>
    private const float IgnoredRise = 1;

    private const float CloseEnough = 0.1f;
    private const float UnitsPerSecond = 7.5f;

    private bool isFollowY;
    private float yTagetOrigin;
    private float preYtaget;

    /// <summary>How far the board has still to rise.</summary>
    private float yWillSet;

    /// <summary>The point that was asked for.</summary>
    public Vector3 pos { get; private set; }

    public Vector3 forward { get; private set; }
    public Node? target { get => field.OrNull(); private set; }

    /// <summary>One of <see cref="BoardTurning"/>.</summary>
    public int stateLoockat { get; private set; }

    /// <summary>Run when the board is handed out: it drops what is left of an earlier movement.</summary>
    public void enableMesh() => yWillSet = 0;

    /// <param name="yTaget">The target's height that the board's present height goes with.</param>
    public void setFollowY(bool isfl, float yTaget)
    {
        isFollowY = isfl;
        if (target is { } followed)
            yTagetOrigin = preYtaget = yTaget <= TargetsOwnHeight ? followed.Position.Y : yTaget;
    }

    /// <summary>One frame's movement.</summary>
    public void onUpdate()
    {
        if (target?.Position is not { } aim)
            return;

        if (isFollowY)
            FollowHeight(aim.Y);
        if (stateLoockat >= BoardTurning.EveryFrame)
            TurnTo(aim);
    }

    internal void Place(Vector3 point, Vector3 direction, Node? followed, int turning)
    {
        (pos, forward, target, stateLoockat) = (point, direction, followed, turning);
        Node.Position = point;
    }

    private void FollowHeight(float height)
    {
        if (MathF.Abs(height - yTagetOrigin) > IgnoredRise)
        {
            yWillSet += height - preYtaget;
            preYtaget = height;
        }

        if (MathF.Abs(yWillSet) <= CloseEnough)
            return;

        float reach = UnitsPerSecond * Clock.Delta;
        float rise = Math.Clamp(yWillSet, -reach, reach);
        yWillSet -= rise;
        Node.Position += rise * Vector3.UnitY;
    }

    private void TurnTo(Vector3 aim)
    {
        var way = aim - Node.Position;
        if (way.X != 0 || way.Z != 0)
            Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(way.X, way.Z));
        if (stateLoockat == BoardTurning.Once)
            stateLoockat = BoardTurning.Never;
    }
}
