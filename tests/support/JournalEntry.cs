using Newtonsoft.Json.Linq;
using Tuckaway.StandIns;

namespace Tuckaway.Tests;

/// <summary>A line of the stand-ins' journal.</summary>
public sealed record JournalEntry(string To, string Call, JArray Args)
{
    /// <summary>What the running game's stand-ins have been asked; optionally only one of them, or one call.</summary>
    public static List<JournalEntry> All(string? to = null, string? call = null)
    {
        string path = Path.Combine(Device.DataPath, Journal.FileName);
        return (File.Exists(path) ? File.ReadAllLines(path) : [])
            .Select(JObject.Parse)
            .Select(line => new JournalEntry((string)line["to"]!, (string)line["call"]!, (JArray)line["args"]!))
            .Where(entry => entry.To == (to ?? entry.To) && entry.Call == (call ?? entry.Call))
            .ToList();
    }
}
