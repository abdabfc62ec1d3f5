using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace tolvex.sdk;

/// <summary>The small JSON decoder, for documents whose members are looked at one by one.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings Literal = new()
    {
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
    };

    /// <summary>
    /// An object becomes a <c>Dictionary&lt;string, object?&gt;</c> in document order, an array a
    /// <c>List&lt;object?&gt;</c>, a number a <c>long</c> or a <c>double</c>. A text that is no JSON gives null.
    /// </summary>
    public static object? Decode(string? text)
    {
        try
        {
            return Plain(JsonConvert.DeserializeObject<JToken>(text ?? "", Literal));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The members of the object that the text holds; null when it holds anything else.</summary>
    public static Dictionary<string, object?>? DecodeObject(string? text) =>
        Decode(text) as Dictionary<string, object?>;

    private static object? Plain(JToken? token) => token switch
    {
        JObject members => members.Properties().ToDictionary(member => member.Name, member => Plain(member.Value)),
        JArray items => items.Select(Plain).ToList(),
        JValue { Value: BigInteger huge } => (double)huge,
        JValue value => value.Value,
        _ => null,
    };
}
