/*
 * Holds a stretch between two numbers; Length turns negative when From exceeds To.
 */
namespace Tuckaway.Game;

internal readonly record struct Interval(float From, float To)
{
    public float Length => To - From;
    public float Middle => (From + To) / 2;
}
