using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>How a currency is presented: its name, icon, description and effect.</summary>
public readonly record struct InfoResource(RES_type type, string name, Sprite? icon, string des, Node? FX);
