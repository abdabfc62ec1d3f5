/*
 * Turns the JSON text of a skeleton into a SkeletonData and keeps no state between calls. Parse
 * walks the four top-level tables through Members, and one reader per table builds the records,
 * with small helpers filling in what a part leaves out. Names of bones, slots and animation
 * targets are only copied here; the SkeletonData constructor checks them.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tuckaway.Engine;

/// <summary>Reads a skeleton from JSON. A key is <c>[time, value]</c> or <c>[time, value, ease]</c>.</summary>
/// <example><code>
/// {
///   "bones": { "body": {}, "arm": { "parent": "body", "position": [1, 0], "rotation": 10, "scale": [1, 1] } },
///   "slots": { "hand": { "bone": "arm", "attachment": "open", "color": "#fff" } },
///   "skins": { "default": { "hand": { "open": { "sprite": "hand-open", "position": [0.5, 0] } } } },
///   "animations": {
///     "wave": {
///       "arm": { "rotate": [[0, 0], [0.5, 20, "OutBack"]], "translate": [[0, [0, 0]]], "scale": [[0, [1, 1]]] },
///       "hand": { "color": [[0, "#fff"]], "attachment": [[0, "open"], [0.5, null]] }
///     }
///   }
/// }
/// </code></example>
public static class SkeletonFile
{
    /// <param name="findSprite">Gives the picture that an attachment names, or null when there is none.</param>
    /// <exception cref="FormatException">The text is no skeleton.</exception>
    public static SkeletonData Parse(string json, Func<string, Sprite?> findSprite)
    {
        try
        {
            var file = JObject.Parse(json);
            // These queries are lazy and run inside the constructor, so what the readers throw
            // still arises within the try. File order is kept and matters: a bone must follow its
            // parent, and the first skin is the default.
            return new SkeletonData(
                Members(file["bones"]).Select(ReadBone),
                Members(file["slots"]).Select(ReadSlot),
                Members(file["skins"]).Select(skin => ReadSkin(skin, findSprite)),
                Members(file["animations"]).Select(ReadAnimation));
        }
        catch (Exception exception) when (
            exception is JsonException or ArgumentException or InvalidCastException or InvalidOperationException)
        {
            // A FormatException from a reader is not in the filter, so it passes through with its
            // own message.
            throw new FormatException($"Not a skeleton: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// A missing table counts as empty, but a literal null or another JSON type fails the cast.
    /// </summary>
    private static IEnumerable<JProperty> Members(JToken? table) => ((JObject?)table)?.Properties() ?? [];

    private static Bone ReadBone(JProperty bone) =>
        new(bone.Name, (string?)bone.Value["parent"], PositionOf(bone), RotationOf(bone)) { Scale = ScaleOf(bone) };

    /// <summary>
    /// A slot that names no bone sits on the bone sharing its name.
    /// </summary>
    private static Slot ReadSlot(JProperty slot) =>
        new(slot.Name, (string?)slot.Value["bone"] ?? slot.Name, (string?)slot.Value["attachment"])
        {
            Color = slot.Value["color"] is { } color ? ToColor(color) : Color.White,
        };

    /// <summary>
    /// An entry without a sprite name asks findSprite for its own name.
    /// </summary>
    private static Skin ReadSkin(JProperty skin, Func<string, Sprite?> findSprite) => new(
        skin.Name,
        from slot in Members(skin.Value)
        from entry in Members(slot.Value)
        let spriteName = (string?)entry.Value["sprite"] ?? entry.Name
        let sprite = findSprite(spriteName) ?? throw new FormatException($"There is no sprite '{spriteName}'.")
        select new Attachment(slot.Name, entry.Name, sprite, PositionOf(entry), RotationOf(entry))
        {
            Scale = ScaleOf(entry),
        });

    /// <summary>
    /// Each pair of target and property becomes one timeline, so "wave" in the example gives five.
    /// </summary>
    private static AnimationClip ReadAnimation(JProperty clip) => new(
        clip.Name,
        [
            .. from target in Members(clip.Value)
               from keys in Members(target.Value)
               select ReadTimeline(target.Name, keys),
        ]);

    private static Timeline ReadTimeline(string target, JProperty keys) => keys.Name switch
    {
        "translate" => Timeline.Translate(target, ReadKeys(keys, ToVector)),
        "rotate" => Timeline.Rotate(target, ReadKeys(keys, value => (float)value)),
        "scale" => Timeline.Scale(target, ReadKeys(keys, ToVector)),
        "color" => Timeline.Tint(target, ReadKeys(keys, ToColor)),
        "attachment" => Timeline.Attach(target, ReadKeys(keys, value => (string?)value)),
        _ => throw new FormatException($"'{keys.Name}' of '{target}' cannot be animated."),
    };

    /// <summary>
    /// Keys stay in file order, unsorted. [0, 0] takes Keyframe's default ease, while [0.5, 20,
    /// "OutBack"] names one, which must match an Ease member in case too, or Enum.Parse throws.
    /// </summary>
    private static Keyframe<T>[] ReadKeys<T>(JProperty keys, Func<JToken, T> read) =>
    [
        .. keys.Value.Cast<JArray>().Select(key => key.Count > 2
            ? new Keyframe<T>((float)key[0], read(key[1]), Enum.Parse<Ease>(key[2].ToString()))
            : new Keyframe<T>((float)key[0], read(key[1]))),
    ];

    private static Vector2 PositionOf(JProperty part) => part.Value["position"] is { } pair ? ToVector(pair) : default;

    private static float RotationOf(JProperty part) => (float?)part.Value["rotation"] ?? 0;

    /// <summary>
    /// Defaults to one, since zero would shrink the part to nothing.
    /// </summary>
    private static Vector2 ScaleOf(JProperty part) => part.Value["scale"] is { } pair ? ToVector(pair) : Vector2.One;

    /// <summary>
    /// Further elements are ignored; a shorter array throws an ArgumentOutOfRangeException, which
    /// Parse wraps.
    /// </summary>
    private static Vector2 ToVector(JToken pair) => new((float)pair[0]!, (float)pair[1]!);

    private static Color ToColor(JToken text) => Color.Hex(text.ToString());
}
