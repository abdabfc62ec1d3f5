using Newtonsoft.Json;

namespace Tuckaway.Game;

/// <summary>A record in the queue of the game's log.</summary>
[method: JsonConstructor]
public sealed class ObjectLog(EventLogData log)
{
    public ObjectLog(int sequenceId) : this(EventLogData.Capture(sequenceId))
    {
    }

    [JsonRequired]
    public EventLogData log { get; init; } = log;

    /// <summary>Whether it is part of a batch in flight.</summary>
    [JsonIgnore]
    public bool sended { get; set; }
}
