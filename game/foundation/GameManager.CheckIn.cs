/*
 * Remembers which keys were seen since a saved start time, so each answers true once per window;
 * only a new key rewrites the document.
 */
using Newtonsoft.Json;
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class GameManager
{
    private const string CheckInDocument = "day_check_sqmv";

    /// <summary>Whether the key is seen for the first time in the current window of 24 hours.</summary>
    public bool CheckLoginObject(string key)
    {
        long now = GameHelper.CurrentTimeMilisReal();
        var dayChecker = SavedDocuments.Read<DayChecker>(CheckInDocument, shortest: 3);
        // A window opens with the first check after the last ran out, and drops the old keys.
        if (dayChecker is null || now - dayChecker.timeLoged >= TimeSpan.MillisecondsPerDay)
            dayChecker = new DayChecker { timeLoged = now };
        if (dayChecker.keys.Contains(key))
            return false;

        dayChecker.keys.Add(key);
        SavedDocuments.Write(CheckInDocument, JsonConvert.SerializeObject(dayChecker));
        return true;
    }
}
