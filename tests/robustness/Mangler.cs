/*
 * Produces bad input from a seed, so that a failing run can be repeated. Mangle alters the values
 * of a JSON object, AnyText gives a bare string, and AnyReply builds a whole web response. All of
 * them choose through AnyOf from fixed lists, drawing on one Random. Only AnyReply takes a lock,
 * so an instance that is serving replies should not be used for the other two at the same time.
 */
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Tuckaway.Tests;

/// <summary>Turns sound outside data into data that are extreme, malformed, huge or hostile.</summary>
internal sealed partial class Mangler(int seed)
{
    /// <summary>Stands for an address in the sound data. All that replace it are on this machine or unusable.</summary>
    public const string Address = "ADDRESS";

    private const int Huge = 200_000;

    /// <summary>
    /// Repeated entries weigh the choice: 0, 1 and -1 each come up twice in 15 draws on average,
    /// the others once.
    /// </summary>
    private static readonly int[] Numbers = [0, 0, 1, 1, 2, 3, 4, 7, 20, 60, -1, -1, -2, int.MinValue, int.MaxValue];

    private static readonly string[] Texts =
    [
        "", " ", "null", "{}", "[]", "[null]", ",,,,,,,", ";;;;", "#:#:", "{0}{1}{9", "\0", "a\r\nb: c", "%s%n%",
        "\U0001F600\u0e01\u0e49\u0e49\u202e", "<color=#", new('9', Huge), new('[', Huge),
        "../../escaped", "/tmp/escaped", @"..\..\escaped",
    ];

    private readonly Random chance = new(seed);

    [GeneratedRegex("-?[0-9]+")]
    private static partial Regex Number { get; }

    public string AnyText() => AnyOf(Texts);

    /// <summary>Changes values in place. Most keep their type, since the first wrong one ends all reading.</summary>
    public JObject Mangle(JObject sound, string serverUrl)
    {
        // Listed before the loop because the values are changed while it runs. The object must
        // hold at least one value, or the later AnyOf would have nothing to pick from.
        var values = sound.Descendants().OfType<JValue>().ToList();
        foreach (var value in values)
        {
            // Addresses are replaced without exception, so none of the placeholders reaches the
            // game. Other values change one time in three, and those that aren't strings, booleans
            // included, become numbers.
            if (value.Value is Address)
                value.Value = AnyAddress(serverUrl);
            else if (chance.Next(3) == 0)
                value.Value = value.Value is string text ? Mangle(text) : AnyOf(Numbers);
        }

        // In one object out of four, a single value is replaced by a token that may differ in type
        // or nesting.
        if (chance.Next(4) == 0)
            AnyOf(values).Replace(JToken.Parse(AnyOf(["null", "true", "1e99", "[[1]]", """{"":null}"""])));
        return sound;
    }

    /// <summary>From any thread.</summary>
    public WebResponse AnyReply()
    {
        // Random isn't thread-safe, and the server may ask for several replies at once.
        lock (chance)
        {
            byte[] noise = new byte[AnyOf([1, 100, Huge])];
            chance.NextBytes(noise);
            // The third kind opens with a PNG signature, so it passes a check of the first bytes
            // and fails only on decoding.
            byte[] body = AnyOf([noise, Encoding.UTF8.GetBytes(AnyText()), [0x89, .. "PNG\r\n\x1a\n"u8, .. noise]]);
            var (header, value) = AnyOf([
                ("Date", "Fri, 31 Dec 9999 23:59:59 GMT"), ("Date", "Mon, 01 Jan 0001 00:00:00 GMT"), ("Date", "\x01"),
                ("Content-Length", "99999999999"), ("Content-Length", "-1"), ("Transfer-Encoding", "chunked"),
                ("Content-Encoding", "gzip"), ("Location", "/again"), ("Location", "file:///etc/passwd"),
                ("Location", "http://127.0.0.1:99999/"), ("Location", "//"), ("X-Padding", new string('x', Huge)),
            ]);
            // Three of the eight entries are 200, so that bodies are often read and not just
            // turned away by status.
            int status = AnyOf([200, 200, 200, 204, 302, 307, 500, 999]);
            return new WebResponse(status, body) { Headers = { [header] = value } };
        }
    }

    /// <summary>
    /// Draws 4 and 5 share the last case, so a third of the texts keep their shape and change only
    /// in their numbers: "fb_summer_1" may become "fb_summer_-1". The + 1 lets a cut keep the whole
    /// text and an insertion land at its end, and makes an empty text valid.
    /// </summary>
    private string Mangle(string text) => chance.Next(6) switch
    {
        0 => AnyText(),
        1 => text[..chance.Next(text.Length + 1)],
        2 => text.Insert(chance.Next(text.Length + 1), AnyText()),
        3 => string.Join(AnyOf([',', ';']), Enumerable.Repeat(text, AnyOf([2, 5000]))),
        _ => Number.Replace(text, number => chance.Next(2) == 0 ? number.Value : $"{AnyOf(Numbers)}"),
    };

    private string AnyAddress(string serverUrl) => AnyOf([
        $"{serverUrl}/{AnyText()}.png", $"{serverUrl}/a./../../escaped", $"{serverUrl}/a.png,{serverUrl}/b.png",
        "file:///etc/passwd", "../../escaped.png", "http://", "http://[::",
    ]);

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}
