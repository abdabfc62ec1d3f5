/*
 * Checks how LogEventManager counts sessions and days, and how it builds the records it logs. The
 * first test moves the clock around a manager added to an empty sandbox; the second builds records
 * by hand and passes them to IsDuplicate in order.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class SessionTests
{
    [Fact]
    public void HalfAnHourAwayStartsANewSessionAndMidnightANewDay() =>
        Sandbox.Empty(new Setup { Date = new DateTimeOffset(2026, 3, 10, 22, 59, 30, TimeSpan.Zero) }, game =>
        {
            Scenes.Add(new Node("Sessions", new LogEventManager()));
            game.Step();
            string? first = LogEventManager.SessionID;

            // The clock goes from 22:59:30 to 23:28:30, then to 23:59:30, and the final minute
            // crosses midnight. The second absence thus starts a session while the active day is
            // still 0.
            game.Away(29 * 60);
            Assert.Equal((1, first), (LogEventManager.SessionNumber, LogEventManager.SessionID));

            game.Away(31 * 60);
            Assert.Equal((2, 0), (LogEventManager.SessionNumber, LogEventManager.ActiveDay));
            Assert.NotEqual(first, LogEventManager.SessionID);

            game.Wait(60);
            Assert.Equal((1, 20260310), (LogEventManager.ActiveDay, LogEventManager.InstallDay));
        });

    [Fact]
    public void ARecordKeepsItsOwnFieldsAndRepeatsOnlyItsPredecessor() => Sandbox.Play(game =>
    {
        game.Set("logsequenceid", "2147483645");
        // Of the three groups only this one shows up in ab_test: group_b holds "default" and
        // group_c has no value, and both are left out.
        game.Set("group_a", "\"A\"");
        game.Set("group_b", "\"default\"");
        LogEventManager.SetABTestKey("""["group_a","group_b","group_c"]""");
        game.Step();
        var manager = LogEventManager.Instance!;
        ObjectLog Build(string name) => manager.BuildObjectLog(
            name, new Dictionary<string, object?> { ["country"] = "own" }, new { empty = "", unset = -1.0, gold = 5 });

        var first = Build("win");
        // The record's own country wins over the common one, and the empty text and the -1 are
        // omitted from eventData.
        Assert.StartsWith(
            """{"country":"own","eventData":{"gold":5},"eventName":"win","sequenceId":2147483645,""",
            LogEventManager.ToDataBucket(first));
        Assert.Equal(["A", "3 - Tuesday"], [first.log["ab_test"], first.log["local_weekday"]]);

        game.Step();
        ObjectLog[] records = [first, Build("win"), Build("lose"), Build("win")];
        // The counter starts over at 1 near the top of the int range and so does not overflow.
        Assert.Equal(1, records[1].log["sequenceId"]);
        // IsDuplicate compares with the record it was given before, so the order matters. The
        // second win counts as a repeat although its sequenceId differs; the last does not,
        // because lose came between.
        Assert.Equal([false, true, false, false], records.Select(manager.IsDuplicate).ToList());
    });
}
