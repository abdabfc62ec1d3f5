namespace tolvex.sdk;

/// <summary>
/// A piece of a rule's key that names campaigns: "first_second_source", in which all but the first part are optional,
/// the second may be "any", and "cany" as the first part stands for every campaign.
/// </summary>
internal static class CampaignPattern
{
    private const string AnyCampaign = "cany";
    private const string AnyPart = "any";

    /// <summary>The pattern's parts, in lower case.</summary>
    public static string[] Parts(string pattern) => pattern.ToLowerInvariant().Split('_');

    /// <summary>
    /// Whether the campaign's name begins with the pattern's first two parts, or with its first when the second is "any".
    /// </summary>
    public static bool Covers(string[] parts, string campaign)
    {
        string prefix = parts is [var first, not AnyPart and var second, ..] ? $"{first}_{second}" : parts[0];
        return prefix == AnyCampaign || campaign.StartsWith(prefix + "_", StringComparison.Ordinal);
    }

    /// <summary>The short code of the media source that the pattern asks for, if it names one.</summary>
    public static string? Source(string[] parts) => parts is [_, _, var source, ..] ? source : null;
}
