namespace Tuckaway.Game;

/// <summary>X runs down to the right, Y down to the left, Z up.</summary>
internal enum RoomAxis
{
    X,
    Y,
    Z,
}
