/*
 * Loops the run animation for runDuration seconds, once the base class's start delay is over, then
 * switches to the idle loop.
 */
namespace Tuckaway.Game;

/// <summary>Runs for a while, then rests.</summary>
public sealed class Vip12_Intro : VipIntro
{
    public required string idleAnimation, runAnimation;
    public float runDuration = 5;

    protected override IEnumerable<Wait> Scenario()
    {
        Loop(runAnimation);
        yield return Wait.Seconds(runDuration);
        Loop(idleAnimation);
    }
}
