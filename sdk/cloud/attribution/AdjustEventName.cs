/*
 * Numbers the events that AdjustHelper.LogEvent takes; 3 is unassigned.
 */
namespace tolvex.sdk;

public enum AdjustEventName
{
    AdsFull = 0,
    AdsGift = 1,
    AdsTotal = 2,
    LevelFail = 4,
    LevelPass = 5,
    ResGet = 6,
    ResSpend = 7,
    Retention = 8,
    LevelPlay = 9,
}
