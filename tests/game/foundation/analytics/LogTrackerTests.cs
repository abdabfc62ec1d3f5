/*
 * Follows a level through the tracker's start, end, pause and timer calls and checks the records
 * and streaks that come out. The tracker is static and writes through the log manager, so StartLog
 * has to come first, and its two opening records are skipped.
 */
using Newtonsoft.Json;
using Tuckaway.Game;
using static Tuckaway.Tests.GameEventLogTests;

namespace Tuckaway.Tests;

public class LogTrackerTests
{
    [Fact]
    public void ALevelLostAndThenWonLeavesItsRecordsAndItsStreak() => Sandbox.Empty(game =>
    {
        StartLog(game);
        LogTracker.CurrentLevel = 7;

        LogTracker.OnStartGame(60, 107, 0, "pack", "new");
        // 70 of 60 seconds left would make -10, so play_time is written as 0; the given duration
        // of 9 does not appear.
        LogTracker.OnEndGame(
            isWin: false, setStreak: true, "lose", timeRemaining: 70, loseBy: "time", durationPlayTime: 9);
        Assert.Equal(1, LogTracker.ConsecutiveLose(0));
        LogTracker.OnStartGame(60, 107, 0, "pack", "retry");
        // 60 - 15 gives a play_time of 45. The lose reason is passed here too, but a won record
        // leaves it out.
        LogTracker.OnEndGame(isWin: true, setStreak: true, "win", timeRemaining: 15, loseBy: "time");
        game.Step();

        // The win sets the losing streak back to 0.
        Assert.Equal((1, 0), (LogTracker.ConsecutiveWin(0), LogTracker.ConsecutiveLose(0)));
        Assert.Equal(["level_success_0007"], Cloud.Events("attribution"));
        // The second try raises play_index to 2 but writes no second level_start.
        Assert.Equal(
            [
                "level_start {level:7,level_id:107,pack_id:pack,mode:normal,difficulty:0}",
                "level_play {level:7,require_time:60,bonus_time:0,play_index:1,level_id:107,pack_id:pack,play_type:new,mode:normal,difficulty:0}",
                "level_end {level:7,require_time:60,bonus_time:0,play_index:1,play_time:0,level_id:107,pack_id:pack,play_type:new,mode:normal,difficulty:0,result:lose,lose_by:time}",
                "level_play {level:7,require_time:60,bonus_time:0,play_index:2,level_id:107,pack_id:pack,play_type:retry,mode:normal,difficulty:0}",
                "level_end {level:7,require_time:60,bonus_time:0,play_index:2,play_time:45,level_id:107,pack_id:pack,play_type:retry,mode:normal,difficulty:0,result:win}",
            ],
            Uploaded().Skip(2).Select(it =>
                $"{it["eventName"]} {it["eventData"]!.ToString(Formatting.None).Replace("\"", "")}"));
    });

    [Fact]
    public void OneCounterRunsHoweverItIsRestartedAndSkipsPauses() => Sandbox.Empty(game =>
    {
        StartLog(game);
        // If a start left an earlier counter running, the seconds below would be counted more than
        // once.
        LogTracker.StartCountTime();
        LogTracker.StopCountTime();
        LogTracker.StartCountTime();
        LogTracker.StartCountTime();

        game.Wait(3.5f);
        LogTracker.OnPauseGame();
        game.Wait(2);

        // Only full seconds count: 3.5 give 3. The pause stops the play time but not the total,
        // where 5.5 give 5.
        Assert.Equal((3, 5), (LogTracker.GetDurationsPlay(), LogTracker.GetTotalDuration()));
    });
}
