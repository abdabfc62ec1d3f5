namespace Tuckaway.Game;

/// <summary>Marks a widget as a mini-game's entry in the menu.</summary>
public sealed class UIMiniGameInfo : Component;
