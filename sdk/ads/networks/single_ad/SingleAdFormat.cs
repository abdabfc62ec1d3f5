namespace tolvex.sdk;

/// <param name="Floors">The rule that lists the format's ad units, highest floor first.</param>
/// <param name="BuiltInId">The ad unit that serves when the rule names none.</param>
/// <param name="SetUpName">What the log calls a failure to build the format's placement.</param>
internal sealed record SingleAdFormat(AdEvents Events, SingleAdFormat.Rule Floors, string BuiltInId, string SetUpName)
{
    private const int ShortestFloorText = 3;

    public delegate ref string? Rule(ObjectAdsCf rules);

    /// <summary>The ad units, joined by ";". A rule that names none is given the built-in one.</summary>
    public string IdsIn(ObjectAdsCf rules) =>
        Floors(rules) is { Length: >= ShortestFloorText } ids ? ids : Floors(rules) = BuiltInId;
}
