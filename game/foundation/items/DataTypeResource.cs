using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>A currency or, with an id other than 0, a variety of it.</summary>
public sealed class DataTypeResource(RES_type type = RES_type.GOLD, int id = 0) : IResourceName
{
    public RES_type type = type;
    public int id = id;

    /// <summary>The name under which its balance is stored: "gold", "gold_3".</summary>
    public override string ToString() => (id == 0 ? type.ToString() : ToKey()).ToLowerInvariant();

    public string ToKey() => $"{type}_{id}";

    /// <summary>Its name in the event log: "GOLD_0".</summary>
    public string ToName() => ToKey();
}
