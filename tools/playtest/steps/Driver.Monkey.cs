namespace Tuckaway.Playtest;

public sealed partial class Driver
{
    private const double ShareAimedAtWidgets = 0.8;
    private const int LongestPauseFrames = 20;
    private const int LongestAbsenceSeconds = 120;

    /// <summary>Random taps, drags, wheel turns, keys and minimisations, mostly aimed at live widgets.</summary>
    [Step]
    public void Monkey(int events)
    {
        Launch();
        for (int i = 0; i < events; i++)
        {
            ActAtRandom();
            Step(chance.Next(LongestPauseFrames));
        }
    }

    private void ActAtRandom()
    {
        switch (chance.Next(100))
        {
            case < 55:
                TapAt(RandomAim());
                break;
            case < 88:
                Press(RandomAim());
                MoveTo(RandomPoint(), chance.Next(1, DragFrames));
                if (chance.Next(20) == 0)
                    Away(1);
                Release();
                break;
            case < 94:
                MoveTo(RandomPoint(), frames: 1);
                Wheel(chance.Next(-5, 6));
                break;
            case < 98:
                PressKey(chance.GetItems(Enum.GetValues<Key>(), 1)[0]);
                break;
            default:
                Away(chance.Next(1, LongestAbsenceSeconds));
                break;
        }
    }

    private Vector2 RandomPoint() => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;

    private Vector2 RandomAim()
    {
        var targets = Scenes.FindAll<Component>()
            .Where(component => component is IPressHandler or IClickHandler && component.Node is Widget)
            .ToArray();
        chance.Shuffle(targets);
        var aim = targets.Select(target => Sight.PointOn(target.Widget)).FirstOrDefault(point => point is not null);
        return chance.NextDouble() < ShareAimedAtWidgets ? aim ?? RandomPoint() : RandomPoint();
    }
}
