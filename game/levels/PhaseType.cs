/*
 * Names the kinds of stage that a phase can be marked as.
 */
namespace Tuckaway.Game;

public enum PhaseType
{
    HomePhase,
}
