namespace Myapi;

/// <summary>The events of the event-log server. A member's name is the last segment of the request's path.</summary>
public enum MyEventLog
{
    login = 0,
    logLevel = 1,
    logResource = 3,
    logSessionMode = 4,
    logAd = 5,
    logDie = 6,
    AdsMaxConversionData = 7,
}
