namespace Tuckaway.Game;

/// <summary>What a prop stands or hangs on. Mirroring it swaps the two walls.</summary>
public enum Mount
{
    Floor,
    LeftWall,
    RightWall,
}
