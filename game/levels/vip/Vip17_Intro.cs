/*
 * Plays three animations in turn, the first cut or held to a fixed time, the second timed by its
 * own length.
 */
namespace Tuckaway.Game;

/// <summary>Flies in, roars, then rests.</summary>
public sealed class Vip17_Intro : VipIntro
{
    private const float FlightTime = 3;

    public required string idleAnim, flyAnim, gaoAnim;

    protected override IEnumerable<Wait> Scenario()
    {
        PlayOnce(flyAnim);
        yield return Wait.Seconds(FlightTime);
        yield return PlayOnce(gaoAnim);
        Loop(idleAnim);
    }
}
