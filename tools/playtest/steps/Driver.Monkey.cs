/*
 * Plays the game at random to shake out failures. For each event Monkey either drags along a move
 * that GoodMove finds in the game's state, or falls back to ActAtRandom, and then lets a few
 * frames pass. The random choices draw from the shared chance, so an added or reordered draw
 * changes the rest of a run.
 */
using Tuckaway.Game;
using Tuckaway.StandIns;

namespace Tuckaway.Playtest;

public sealed partial class Driver
{
    private const double ShareAimedAtWidgets = 0.8;
    private const int LongestPauseFrames = 20;
    private const int LongestAbsenceSeconds = 120;
    private const int LongestAdLatencyMs = 5000;
    private const int RoomItemsTried = 30;
    private const int EventsInAMood = 30;
    private const int PatienceFrames = 2 * FrameRate;

    /// <summary>The share of events that are good moves, where there is one. It changes now and then.</summary>
    private double diligence = 0.9;

    /// <summary>
    /// Random taps, drags, wheel turns, keys and minimisations, mostly aimed at live widgets. Some drags are good
    /// moves, or no level would ever be won.
    /// </summary>
    [Step]
    public void Monkey(int events)
    {
        Launch();
        for (int i = 0; i < events; i++)
        {
            // On average once in 30 events, so that careful and careless stretches alternate.
            if (OneIn(EventsInAMood))
                diligence = AnyOf([0.2, 0.7, 0.95]);
            // GoodMove runs just when the draw falls below diligence; when it finds nothing, a
            // random act takes its place.
            if (chance.NextDouble() < diligence && GoodMove() is var (from, to))
                DragCarelessly(from, to);
            else
                ActAtRandom();
            // Waits 0 to 19 frames, as the upper bound of Next is exclusive.
            Step(chance.Next(LongestPauseFrames));
        }
    }

    /// <summary>Gives each ad network a new behaviour: slow or quick, with or without fill, sound or failing.</summary>
    [Step("upset")]
    public void UpsetAds()
    {
        foreach (var network in App.Ads.Networks)
        {
            // Two in three networks get fill and half show properly. Latency stays below 250 ms
            // for two in three, and below 5000 ms for the others.
            network.Settings = new AdNetworkSettings
            {
                Fill = !OneIn(3),
                Show = AnyOf([ShowOutcome.Ok, ShowOutcome.Ok, ShowOutcome.Refuse, ShowOutcome.Fail]),
                LatencyMs = (uint)chance.Next(OneIn(3) ? LongestAdLatencyMs : LongestAdLatencyMs / 20),
            };
        }
    }

    private void ActAtRandom()
    {
        // The bounds are cumulative: 60 % taps, 6 % repeated taps, 22 % drags, 5 % wheel turns, 5
        // % keys and 2 % absences.
        switch (chance.Next(100))
        {
            case < 60:
                TapAt(RandomAim());
                break;
            case < 66:
                TapRepeatedly(RandomAim());
                break;
            case < 88:
                DragCarelessly(RandomAim(), RandomPoint());
                break;
            case < 93:
                // The wheel turns where the pointer is, so that is moved first.
                MoveTo(RandomPoint(), frames: 1);
                Wheel(chance.Next(-5, 6));
                break;
            case < 98:
                PressKey(AnyOf(Enum.GetValues<Key>()));
                break;
            default:
                Away(chance.Next(1, LongestAbsenceSeconds));
                break;
        }
    }

    private void TapRepeatedly(Vector2 point)
    {
        for (int taps = chance.Next(2, 5); taps > 0; taps--)
            TapAt(point);
    }

    private void DragCarelessly(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to, chance.Next(1, DragFrames));
        Step(chance.Next(LongestPauseFrames));
        // Now and then the game is left in mid-drag, while the pointer is still pressed.
        if (OneIn(30))
            Away(1);
        Release();
    }

    /// <summary>
    /// Gives the start and end of a sensible drag, or null when there is none. Looking for one can
    /// itself play frames, here and in StickerMove.
    /// </summary>
    private (Vector2 From, Vector2 To)? GoodMove()
    {
        for (int frame = 0; frame < PatienceFrames && !IsReady; frame++)
            Step();
        // With a popup showing, the move is left to chance, which may also hit the popup's
        // buttons.
        if (!IsReady || UIManager.Instance.HasPopupShowing())
            return null;

        // Equal start and end make the drag a tap on the play button.
        if (Scenes.Find<UIMainMenuPanel>() is { } book && OneIn(2) && Sight.PointOn(book.playBtn.Widget) is { } play)
            return (play, play);

        // A room has no end, so the monkey must tire of it.
        return OpenRoom is { allItems.Count: > 0 } room && OneIn(2) ? RoomMove(room) : StickerMove();
    }

    private (Vector2 From, Vector2 To)? StickerMove()
    {
        // Plays frames until the next sticker can be dragged, and gives up when patience runs out
        // or no unfinished level is left.
        for (int frame = 0; frame < PatienceFrames && PlayedLevel is { IsCompleted: false }; frame++, Step())
        {
            if (NextSticker is { } sticker && CanDrag(sticker))
                return (sticker.uIStickerItem!.Widget.ScreenPosition, PointOfPlace(sticker));
        }

        return null;
    }

    /// <summary>An item to its place in the finished picture, or to where another is.</summary>
    private (Vector2 From, Vector2 To)? RoomMove(DecorHome room)
    {
        for (int tried = 0; tried < RoomItemsTried; tried++)
        {
            var item = AnyOf(room.allItems);
            // A placed item is grabbed in the room, another from its tray slot, if that can be
            // pressed. Half the drags go to the item's own position, the others to that of a
            // random item, perhaps the same.
            if ((item.isPlace ? OnScreen(item) : Sight.PointOn(item.uIItemDecor.well)) is { } from)
                return (from, OneIn(2) ? OnScreen(item) : OnScreen(AnyOf(room.allItems)));
        }

        return null;

        static Vector2 OnScreen(ItemDecor item) => WorldView.WorldToScreen(item.Node.Position).XY;
    }

    private bool OneIn(int odds) => chance.Next(odds) == 0;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    private Vector2 RandomPoint() => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;

    private Vector2 RandomAim()
    {
        var targets = Scenes.FindAll<Component>()
            .Where(component => component is IPressHandler or IClickHandler && component.Node is Widget)
            .ToArray();
        // Shuffling first makes the first reachable target a random one, and the lazy query stops
        // testing there.
        chance.Shuffle(targets);
        var aim = targets.Select(target => Sight.PointOn(target.Widget)).FirstOrDefault(point => point is not null);
        // Four in five aims go to a widget if one can be reached; the others may land anywhere on
        // the screen.
        return chance.NextDouble() < ShareAimedAtWidgets ? aim ?? RandomPoint() : RandomPoint();
    }
}
