/*
 * Compares the effect names in code with the clips that load from the effects folder. Names come
 * from the constants of `Sounds` and from string literals in play calls.
 */
using System.Text.RegularExpressions;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public partial class SoundNameTests
{
    [Fact]
    public void EveryEffectThatCodeNamesExists()
    {
        var clips = SoundClip.LoadAll("sounds/effects").Select(clip => clip.Name).ToHashSet();
        // Each public field of `Sounds` must be a static string, or this read fails.
        var constants = typeof(Sounds).GetFields()
            .Select(field => new Mention($"{nameof(Sounds)}.{field.Name}", (string)field.GetValue(null)!));

        Problems.AssertNone(
            from mention in constants.Concat(Mention.InCode(EffectInCode()))
            where !clips.Contains(mention.Name)
            select $"{mention.Place}: there is no sounds/effects/{mention.Name}.json");
    }

    [GeneratedRegex("""(Sounds\.Play|PlayOneShot|PlayLoop)\("(?<name>[^"]+)""")]
    private static partial Regex EffectInCode();
}
