namespace Tuckaway.Game;

/// <summary>What a track changes about its bone.</summary>
internal enum Channel
{
    Spin,
    X,
    Y,
    Scale,
    Sx,
    Sy,
    Alpha,
}
