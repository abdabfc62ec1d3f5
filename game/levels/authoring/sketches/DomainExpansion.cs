namespace Pelq;

/// <summary>A marker without behaviour.</summary>
public sealed class DomainExpansion : Component;
