namespace Tuckaway.Game;

/// <summary>Runs for a while, comes to a halt, then rests.</summary>
public sealed class Vip13_Intro : VipIntro
{
    public required string idleAnimation, runAnimation, transitAnimation;
    public float runDuration = 5;

    protected override IEnumerable<Wait> Scenario()
    {
        Loop(runAnimation);
        yield return Wait.Seconds(runDuration);
        yield return PlayOnce(transitAnimation);
        Loop(idleAnimation);
    }
}
