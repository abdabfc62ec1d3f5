/*
 * Plays the game with seeded random input while its ads misbehave, and checks that nothing breaks.
 * The seed picks a configuration and a starting point; rounds of 100 events then alternate with
 * checks of the game's health, the gold ledger and the exceptions caught. PlayAndDraw sends those
 * events in bursts of five and records in the shared visits dictionary where each burst ended,
 * next to the popups that opened.
 */
using Newtonsoft.Json;
using tolvex.sdk;
using Tuckaway.Game;
using Xunit.Abstractions;

namespace Tuckaway.Tests;

public class MonkeyTests(ITestOutputHelper output)
{
    private const int EventsBetweenDrawings = 5;
    private const int EventsBetweenChecks = 100;

    public static TheoryData<int> Seeds => Trial.Seeds(usual: 2, full: 20);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayAmongFailingAdsBreaksNothing(int seed)
    {
        int events = Trial.Size(usual: 200, full: 5000);
        // Seeds 1 to 4 cover the four pairings: 1 has the document and a plain start, 2 no
        // document and a rich start, 3 neither, 4 both.
        string config = seed % 4 < 2 ? Trial.DocumentedConfig("networks") : "";
        var setup = new Setup { Seed = seed, Settings = JsonConvert.SerializeObject(new { remoteConfig = config }) };
        SortedDictionary<string, int> visits = [];

        Sandbox.Play(setup, game =>
        {
            if (seed % 2 == 0)
                StartRich(game, levelIndex: 2 + seed);
            else
                game.Until(() => UIManager.Current is { ready: true });
            PopupUI.OnShow += popup => Count(visits, popup.GetType().Name);
            var ledger = new GoldLedger();
            for (int played = 0; played < events; played += EventsBetweenChecks)
            {
                game.UpsetAds();
                PlayAndDraw(game, visits);
                game.AssertHealthy();
                ledger.AssertBalanced();
                Assert.Empty(game.Exceptions);
            }

            visits["level reached"] = DataManager.Level;
        });

        // For whoever changes the monkey: it finds faults only where it goes.
        output.WriteLine(string.Join(", ", visits.Select(visit => $"{visit.Key} {visit.Value}")));
    }

    private static void StartRich(Driver game, int levelIndex)
    {
        GameRes.AddRes(RES_type.GOLD, 3000, "", false);
        game.StartAt(levelIndex);
        for (int box = 0; box < 3; box++)
            GachaManager.Instance.Gacha(GachaManager.StickerBoxType.Normal);
    }

    private static void PlayAndDraw(Driver game, SortedDictionary<string, int> visits)
    {
        // One call makes 100 / 5 = 20 bursts and so adds 20 to the counts of places, one for each
        // frame drawn.
        for (int played = 0; played < EventsBetweenChecks; played += EventsBetweenDrawings)
        {
            game.Monkey(EventsBetweenDrawings);
            Health.DrawFrame();
            Count(visits, game.IsAdUp ? "ad" : UIManager.Instance.CurrentScreen?.GetType().Name ?? "nothing");
        }
    }

    private static void Count(SortedDictionary<string, int> visits, string place) =>
        visits[place] = visits.GetValueOrDefault(place) + 1;
}
