namespace Tuckaway.Game;

/// <summary>One step of what a sticker does once it has been placed: an animation, a sound or only a pause.</summary>
/// <param name="Delay">Seconds until the next step.</param>
/// <param name="Animation">An animation of the sticker's skeleton, played once.</param>
/// <param name="Sound">The name of a sound clip.</param>
/// <param name="ThenIdle">Whether the idle loop follows the animation, and is what a restored sticker shows.</param>
public sealed record StickerStep(float Delay, string? Animation = null, string? Sound = null, bool ThenIdle = false)
{
    private const string SoundPrefix = "sound:";

    /// <summary>Reads the "then" option. Without one, a moving prop falls into place and then idles.</summary>
    internal static IReadOnlyList<StickerStep> ScriptOf(Placed placed)
    {
        var steps = placed.Script.Select(word => Read(word, placed)).ToList();
        if (!placed.Prop.Rig.IsAnimated)
            return steps;

        if (steps.All(step => step.Animation is null))
            steps.Insert(0, Read(Rig.Fall, placed));

        // Play need not wait for the last animation.
        int last = steps.FindLastIndex(step => step.Animation is not null);
        steps[last] = steps[last] with { ThenIdle = true, Delay = 0 };
        return steps;
    }

    private static StickerStep Read(string word, Placed placed)
    {
        if (Line.IsNumeric(word))
            return new StickerStep(placed.Line.ToNumber(word));
        if (word.StartsWith(SoundPrefix, StringComparison.Ordinal))
            return new StickerStep(0, Sound: word[SoundPrefix.Length..]);

        return placed.Prop.Rig.Has(word)
            ? new StickerStep(placed.Prop.Rig.DurationOf(word), Puppet.NameOf(placed.Id, word))
            : throw placed.Line.Error($"'{placed.Prop.Name}' has no animation '{word}'");
    }
}
