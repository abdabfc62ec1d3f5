using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>What a pattern draws in each unit cell.</summary>
/// <param name="UsualSize">The side of a cell in room units, unless the author gives one.</param>
/// <param name="IsLine">Whether it is stroked rather than filled.</param>
/// <param name="CellAt">The path for a column and a row, relative to the cell's corner.</param>
internal sealed record Motif(float UsualSize, bool IsLine, Func<int, int, SKPath> CellAt)
{
    private const string Dot = "M.33 .5a.17 .17 0 1 0 .34 0a.17 .17 0 1 0-.34 0";
    private const string Sparkle = "M.5 .25Q.53 .47 .75 .5Q.53 .53 .5 .75Q.47 .53 .25 .5Q.47 .47 .5 .25";
    private const string Flower =
        "M.5 .38A.075 .075 0 1 1 .61 .46A.075 .075 0 1 1 .57 .6A.075 .075 0 1 1 .43 .6A.075 .075 0 1 1 .39 .46"
        + "A.075 .075 0 1 1 .5 .38M.46 .5a.04 .04 0 1 0 .08 0a.04 .04 0 1 0-.08 0";

    private const string Heart = "M.5 .3C.1 .55 .35 .8 .5 .62C.65 .8 .9 .55 .5 .3";
    private const string Cobble =
        "M.25 .06H.75Q.94 .06 .94 .25V.75Q.94 .94 .75 .94H.25Q.06 .94 .06 .75V.25Q.06 .06 .25 .06";

    private static readonly Dictionary<string, Motif> All = new()
    {
        ["stripes"] = Filled(0.8f, "M0 0H.5V1H0Z"),
        ["bands"] = Filled(0.5f, "M0 0H1V.5H0Z"),
        ["checks"] = Filled(2, "M0 0H.5V.5H0ZM.5 .5H1V1H.5Z"),
        ["gingham"] = Filled(0.6f, "M0 0H.3V1H0ZM0 0H1V.3H0Z"),
        ["diamonds"] = Filled(1, "M.5 0L1 .5L.5 1L0 .5Z"),
        ["dots"] = Filled(0.6f, Dot) with { Stagger = 0.5f },
        ["stars"] = Filled(1, Sparkle) with { Stagger = 0.5f },
        ["flowers"] = Filled(1, Flower) with { Stagger = 0.5f },
        ["hearts"] = Filled(0.8f, Heart) with { Stagger = 0.5f },
        ["cobbles"] = Filled(0.9f, Cobble) with { Stagger = 0.5f },
        ["sand"] = Filled(0.6f, "M.45 .5a.05 .05 0 1 0 .1 0a.05 .05 0 1 0-.1 0") with { Scatter = 0.8f },
        ["grass"] = Lined(1.3f, "M.45 .55L.27 .47M.5 .5L.3 .3M.55 .45L.47 .27") with { Scatter = 0.6f },
        ["tiles"] = Lined(1, "M1 0H0V1"),
        ["boards"] = Lined(0.6f, "M0 0V1"),
        ["lines"] = Lined(0.5f, "M0 0H1"),
        ["lattice"] = Lined(0.6f, "M0 0L1 1M1 0L0 1"),
        ["brick"] = Lined(1, "M0 0H1M0 .5H1M0 0V.5M.5 .5V1"),
        ["scales"] = Lined(0.6f, "M0 .5Q.5-.2 1 .5M-.5 1Q0 .3 .5 1"),
        ["waves"] = Lined(0.8f, "M0 .5Q.25 .25 .5 .5T1 .5"),
        ["zigzag"] = Lined(0.5f, "M0 .3L.5 .7L1 .3"),
        ["planks"] = Planks(),
    };

    /// <summary>How far every other row is shifted, in cells.</summary>
    private float Stagger { get; init; }

    /// <summary>How far each cell strays from its place, in cells.</summary>
    private float Scatter { get; init; }

    public static Motif? Named(string name) => All.GetValueOrDefault(name);

    public void AddCell(SKPathBuilder path, int column, int row)
    {
        float x = column + Stagger * (row & 1) + Scatter * Noise(column, row);
        path.AddPath(CellAt(column, row), x, row + Scatter * Noise(~row, column));
    }

    private static Motif Filled(float size, string shape)
    {
        var cell = SKPath.ParseSvgPathData(shape);
        return new Motif(size, false, (_, _) => cell);
    }

    private static Motif Lined(float size, string shape) => Filled(size, shape) with { IsLine = true };

    private static Motif Planks()
    {
        SKPath edge = SKPath.ParseSvgPathData("M0 0H1"), joint = SKPath.ParseSvgPathData("M1 0H0V1");
        return new Motif(0.9f, true, (column, row) => (column + row * 2) % 5 == 0 ? joint : edge);
    }

    /// <summary>From -0.5 to 0.5, and the same on every run.</summary>
    private static float Noise(int a, int b)
    {
        uint hash = unchecked((uint)(a * 73856093 ^ b * 19349663) * 2654435761u);
        return (hash >> 16) / (float)ushort.MaxValue - 0.5f;
    }
}
