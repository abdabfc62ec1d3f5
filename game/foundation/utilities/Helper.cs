using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Immortal;

namespace Tuckaway.Game;

/// <summary>Timers and tasks that outlive the scene, and two ways of writing things.</summary>
public static partial class Helper
{
    /// <summary>The host of the counters and tasks, made on first use.</summary>
    public static ImmortalObject Object =>
        ImmortalObject.Instance.OrNull() ?? Scenes.Add(new Node("ImmortalObject")).Add<ImmortalObject>();

    public static TimedTask StartTask(IEnumerable<Wait> task) => Object.StartTask(task);

    /// <summary>Let go of the counter once it has completed: it is then handed to the next caller.</summary>
    public static Counter CreateCounter(float duration, Action? complete) => Object.GetCounter(duration, complete);

    /// <summary>"UIStickerItem" gives "ui_sticker_item".</summary>
    [return: NotNullIfNotNull(nameof(input))]
    public static string? ToSnakeCase(string? input) =>
        input is null ? null : WordBoundary().Replace(input, "_").ToLowerInvariant();

    /// <summary>From 10,000 on in whole thousands, millions or billions, rounded down: "12K".</summary>
    public static string ConvertMoneyToString(long money) => money switch
    {
        >= 1_000_000_000 => $"{money / 1_000_000_000}B",
        >= 1_000_000 => $"{money / 1_000_000}M",
        >= 10_000 => $"{money / 1_000}K",
        _ => $"{money}",
    };

    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])|(?<=[A-Z])(?=[A-Z][a-z])")]
    private static partial Regex WordBoundary();
}
