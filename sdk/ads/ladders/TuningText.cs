namespace tolvex.sdk;

/// <summary>Reads the texts that tune native ads. What the numbers mean is the plugins' business.</summary>
public static class TuningText
{
    /// <summary>As many integers as there are fallbacks, which stand in for missing or malformed ones.</summary>
    /// <returns>None when the text has fewer parts than are required.</returns>
    public static int[]? Numbers(string? text, int required, params int[] fallbacks) =>
        text?.Split(',') is { } parts && parts.Length >= required
            ? [.. fallbacks.Select((fallback, index) => Number(parts.ElementAtOrDefault(index), fallback))]
            : null;

    /// <summary>The area of a native full-screen ad that takes no clicks: "rows;columns;area".</summary>
    public static (int Rows, int Columns, string Area)? FullScreenGrid(string? text) =>
        text?.Split(';') is [var rows, var columns, var area, ..] ? (Number(rows, 4), Number(columns, 5), area) : null;

    public static int Number(string? text, int fallback) => int.TryParse(text, out int number) ? number : fallback;
}
