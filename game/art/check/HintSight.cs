namespace Tuckaway.Game;

/// <summary>How well a hint can be seen at its group's turn, whichever of its group the player places first.</summary>
/// <param name="Board">Counts from 1.</param>
/// <param name="Group">Counts from 1 within its board.</param>
/// <param name="Legible">
/// The share of its outline that nothing in front hides, within the play area, and that stands out from its ground.
/// </param>
/// <param name="Uncovered">The share of its outline that nothing in front hides, within the play area.</param>
/// <param name="Contrast">How much it darkens what lies under it: its mean fall in CIE L* (0 to 100).</param>
/// <param name="OffPlay">The share of its area off the screen, under the top bar, the tray or the hint button.</param>
/// <param name="Shown">How much of it shows, in pixels of the 1080 × 1920 screen.</param>
/// <param name="Covers">What hides the most of it.</param>
public sealed record HintSight(
    Placed Sticker, int Board, int Group, float Legible, float Uncovered, float Contrast, float OffPlay, float Shown,
    string Covers)
{
    /// <summary>Less, and the place has to be searched for, or is taken for a shadow of what hides it.</summary>
    public const float LeastLegible = 0.65f;

    /// <summary>A small hint needs more of its outline: a few fragments of it do not tell what it is.</summary>
    public const float LeastLegibleWhenSmall = 0.81f;

    /// <summary>Up to about 90 pixels across.</summary>
    public const float Small = 8000;

    /// <summary>Less, and the hint is a faint stain.</summary>
    public const float LeastContrast = 13;

    /// <summary>More, and a part of it is out of the player's sight.</summary>
    public const float MostOffPlay = 0.02f;

    public bool Fails => Faults.Any();

    public string Turn => $"board {Board} group {Group}";

    public float LegibleNeeded => Shown < Small ? LeastLegibleWhenSmall : LeastLegible;

    public IEnumerable<string> Faults
    {
        get
        {
            if (Legible < LegibleNeeded)
            {
                yield return $"{Percent(Legible)} of its outline can be made out (needs {Percent(LegibleNeeded)}); "
                    + (Uncovered < 1 ? $"{1 - Uncovered:P0} is hidden, most by {Covers}" : "none is hidden");
            }

            if (Contrast < LeastContrast)
                yield return $"contrast {Contrast:0.0} (needs {LeastContrast:0})";
            if (OffPlay > MostOffPlay)
                yield return $"{OffPlay:P0} of it lies off the screen or under the bars or the hint button";
        }
    }

    public string Figures =>
        $"outline {Percent(Legible)} legible, {Percent(Uncovered)} uncovered, contrast {Contrast:0.0}, "
        + $"off {OffPlay:P0}, {Shown:0} px";

    /// <summary>Rounded down, so that a figure just short of a threshold does not read as reaching it.</summary>
    private static string Percent(float share) => $"{Math.Floor(share * 100):0} %";

    public override string ToString() =>
        Sticker.Line.Say($"'{Sticker.Label}' at {Turn}: {(Fails ? string.Join("; ", Faults) : Figures)}");
}
