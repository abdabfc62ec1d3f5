/*
 * Turns lines of text into calls of the Driver's step methods. Play strips the comment from each
 * line and passes the rest to Run, which looks up the method by its first word, converts the other
 * words to the parameters' types and invokes it. A failure comes back as a StepException with the
 * line's number and text.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tuckaway.Playtest;

/// <summary>Plays scripts: one step a line, "#" for comments.</summary>
public static partial class Script
{
    /// <summary>
    /// Covers public methods that carry the attribute. Two steps of the same name would make
    /// ToDictionary throw, and no script could play.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> Steps = typeof(Driver).GetMethods()
        .Where(method => method.IsDefined(typeof(StepAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<StepAttribute>()!.Name ?? method.Name.ToLowerInvariant());

    /// <summary>Plays the script and returns what it printed.</summary>
    public static List<string> Play(this Driver driver, string script)
    {
        List<string> printed = [];
        driver.Play(new StringReader(script), printed.Add);
        return printed;
    }

    /// <exception cref="StepException">A step did not hold; the message names its line.</exception>
    public static void Play(this Driver driver, TextReader script, Action<string> print)
    {
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            string step = BeforeComment().Match(line).Value.Trim();
            try
            {
                // Text is printed; a step that returns nothing gives null here.
                if (step.Length > 0 && Run(driver, step) is string value)
                    print(value);
            }
            catch (Exception failure) when (failure is StepException or FormatException or IOException)
            {
                throw new StepException($"line {number}: {step}: {failure.Message}");
            }
        }
    }

    private static object? Run(Driver driver, string step)
    {
        string name = step.Split(' ')[0];
        var method = Steps.GetValueOrDefault(name) ?? throw new StepException("there is no such step");
        var parameters = method.GetParameters();
        // Limiting the split to the number of parameters leaves the rest of the line in the last
        // word: set name "a b" gives name and "a b".
        int mostWords = method.GetCustomAttribute<StepAttribute>()!.TakesRestOfLine ? parameters.Length : int.MaxValue;
        string[] words = step[name.Length..].Trim().Split(' ', mostWords, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length > parameters.Length || words.Length < parameters.Count(parameter => !parameter.IsOptional))
            throw new StepException($"it takes: {string.Join(", ", parameters.Select(parameter => parameter.Name))}");

        // Type.Missing makes the call use an optional parameter's default value.
        object?[] arguments =
            [.. parameters.Select((parameter, i) => i < words.Length ? Parse(words[i], parameter.ParameterType) : Type.Missing)];
        // Without DoNotWrapExceptions a step's failure would arrive as a TargetInvocationException
        // and slip past the filter in Play.
        return method.Invoke(driver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static object Parse(string word, Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        var wanted when wanted == typeof(Type) => Members.TypeNamed(word),
        var wanted when wanted == typeof(Vector2) => ParsePoint(word),
        { IsEnum: true } wanted => Enum.TryParse(wanted, word, ignoreCase: true, out object? value)
            ? value
            : throw new StepException($"{word} is none of {string.Join(", ", Enum.GetNames(wanted))}"),
        var wanted => Convert.ChangeType(word, wanted, CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Scripts count from the top left, the screen from the lower left, so y is flipped: 0.25,0.25
    /// is a quarter from the left and three quarters up.
    /// </summary>
    private static Vector2 ParsePoint(string word) => word.Split(',') is [var x, var y]
        ? new Vector2(float.Parse(x), 1 - float.Parse(y)) * Screen.Size
        : throw new StepException($"{word} is no point X,Y");

    /// <summary>
    /// A "#" starts a comment at the line's start or after a space, but not inside quotes or a
    /// word: tap "No #1" # first keeps tap "No #1".
    /// </summary>
    [GeneratedRegex("""^("(\\.|[^"\\])*"|[^#]|(?<=\S)#)*""")]
    private static partial Regex BeforeComment();
}
