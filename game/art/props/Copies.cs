/*
 * Builds a list of transforms by starting with one tilt and spin about the anchor and multiplying
 * the list by each repeating option. The options apply in the order of the code, and each moves
 * the copies that the earlier ones made.
 */
namespace Tuckaway.Game;

/// <summary>Reads the options that turn a piece and repeat it.</summary>
internal static class Copies
{
    private const int Most = 400;

    /// <summary>One transform for each copy of a piece that turns about <paramref name="anchor"/>.</summary>
    public static List<Matrix4x4> Read(Arguments arguments, Vector3 anchor)
    {
        var line = arguments.Line;
        List<Matrix4x4> copies =
        [
            Matrix4x4.CreateRotationX(Angle("tiltx"), anchor) * Matrix4x4.CreateRotationY(Angle("tilty"), anchor)
            * Matrix4x4.CreateRotationZ(Angle("spin"), anchor),
        ];

        if (Counted("fan") is var (blades, step))
            Repeat(blades, i => Matrix4x4.CreateRotationZ(float.DegreesToRadians(line.ToNumber(step)) * i, anchor));
        // Each round relies on Option to hand out the next rep: 3@1,0,0 and then 2@0,1,0 give a
        // grid of 6.
        while (Counted("rep") is var (times, offset))
            Repeat(times, i => Matrix4x4.CreateTranslation(line.ToVector(offset) * i));
        if (Counted("ring") is var (spokes, hub))
            Repeat(spokes, i => Matrix4x4.CreateRotationZ(float.Tau * i / spokes, line.ToVector(hub)));
        if (arguments.Flag("mx"))
            Repeat(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));
        if (arguments.Flag("my"))
            Repeat(2, i => Matrix4x4.CreateScale(1, 1 - 2 * i, 1));

        return copies;

        float Angle(string name) => float.DegreesToRadians(arguments.Option(name, 0));

        (int Count, string Step)? Counted(string name) => arguments.Option(name)?.Split('@', 2) is { } parts
            ? ((int)line.ToNumber(parts[0]), parts.ElementAtOrDefault(1) ?? "0,0")
            : null;

        void Repeat(int count, Func<int, Matrix4x4> move)
        {
            if (count < 1 || count * copies.Count > Most)
                throw line.Error($"a piece has from 1 to {Most} copies");

            // Move 0 of each option changes nothing, so the first copy stays where the tilt and
            // spin left it. Whole sets follow one another, which decides the colour that each copy
            // gets.
            copies = [.. Enumerable.Range(0, count).SelectMany(i => copies.Select(copy => copy * move(i)))];
        }
    }
}
