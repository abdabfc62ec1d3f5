/*
 * Steps that write preferences and report on the running game: values, screenshots and frame
 * costs. Set and Print are a pair, with ParseValue turning script text into a typed value and Show
 * turning a value into text. Frames joins the meter's figures with a reference cost measured in
 * the window, if there is one.
 */
using System.Collections;
using System.Diagnostics;
using Newtonsoft.Json;
using SkiaSharp;

namespace Tuckaway.Playtest;

// What a step returns, the script prints.
public sealed partial class Driver
{
    private const int BlankFrames = 60;

    /// <summary>Stores a preference, given as JSON: an integer, a number with a point, or a text in quotes.</summary>
    [Step(TakesRestOfLine = true)]
    public void Set(string key, string json)
    {
        // JSON integers arrive as long, numbers with a point as double: 3 is stored as an integer,
        // 3.0 as a float. An integer outside the range of int falls through to the error.
        switch (ParseValue(json))
        {
            case long whole and >= int.MinValue and <= int.MaxValue:
                Prefs.SetInt(key, (int)whole);
                break;
            case double number:
                Prefs.SetFloat(key, (float)number);
                break;
            case string text:
                Prefs.SetString(key, text);
                break;
            default:
                throw new StepException($"{json} is no integer, float or text in quotes");
        }
    }

    /// <summary>The value of <c>TYPE.member…</c> or of <c>pref KEY</c>, as text.</summary>
    [Step(TakesRestOfLine = true)]
    public string Print(string what)
    {
        Launch();
        return Show(what.Split(' ', 2) is ["pref", var key] ? Prefs.Get(key.Trim()) : Members.Read(what));
    }

    [Step(TakesRestOfLine = true)]
    public void Shot(string path)
    {
        Launch();
        // The full path gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, FramePainter.Screenshot());
    }

    /// <summary>The cost of the frames since the last call, as JSON.</summary>
    [Step]
    public string Frames()
    {
        // Taken before the blank frames are measured, and it resets the meter, so a second call
        // reports just the frames in between.
        var figures = meter.Take(withDrawing: window is not null);
        if (window is not null)
            figures["blankFrameMs"] = MeasureBlankFrame();
        return "{" + string.Join(", ", figures.Select(figure => $"\"{figure.Key}\": {figure.Value}")) + "}";
    }

    private static object? ParseValue(string json)
    {
        try
        {
            // With date parsing on, a quoted text that looks like a date would become a DateTime,
            // which Set refuses.
            return JsonConvert.DeserializeObject(json, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Destroyed scene objects show as "none", like null. Strings are kept out of the list case, or
    /// they would be shown letter by letter.
    /// </summary>
    private static string Show(object? value) => value switch
    {
        null or SceneObject { IsDestroyed: true } => "none",
        bool flag => flag ? "true" : "false",
        IEnumerable items and not string => $"[{string.Join(", ", items.Cast<object?>().Select(Show))}]",
        _ => value.ToString() ?? "",
    };

    /// <summary>
    /// The median time to present one plain picture, painted at half size and stretched over the
    /// screen: a floor to compare the game's frames with.
    /// </summary>
    private double MeasureBlankFrame()
    {
        using var picture = Sprite.Paint(Screen.Width / 2, Screen.Height / 2, canvas => canvas.Clear(SKColors.Bisque));
        List<double> times = [];
        for (int frame = 0; frame < BlankFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            window!.Present(canvas =>
                canvas.DrawImage(picture, SKRect.Create(Screen.Width, Screen.Height), new SKSamplingOptions(SKFilterMode.Linear)));
            // Taken before the wait for the next frame, so that idle time does not count.
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            window.WaitForNextFrame();
        }

        return FrameMeter.Percentile(times, 0.5);
    }
}
