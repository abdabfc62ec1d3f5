namespace tolvex.sdk;

/// <summary>What the SDK's analytics records and a game's own have in common.</summary>
public static class RecordFields
{
    public const string Platform = "Android";

    private const string SequenceKey = "logsequenceid";
    private const int LastSequenceId = int.MaxValue - 2;

    /// <summary>Takes the next number of the installation's one sequence, which runs from 1 and wraps.</summary>
    public static int NextSequenceId()
    {
        int id = Prefs.GetInt(SequenceKey, 1);
        Prefs.SetInt(SequenceKey, id >= LastSequenceId ? 1 : id + 1);
        return id;
    }

    /// <summary>The date as the number yyyyMMdd.</summary>
    public static int DateNumber(DateTime date) => date.Year * 10_000 + date.Month * 100 + date.Day;

    /// <summary>From "1 - Sunday" to "7 - Saturday".</summary>
    public static string Weekday(DateTime date) => $"{(int)date.DayOfWeek + 1} - {date.DayOfWeek}";
}
