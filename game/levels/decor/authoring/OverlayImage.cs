namespace Tuckaway.Game;

/// <summary>A part of an item's picture that belongs so many steps further to the front than the item.</summary>
public sealed record OverlayImage(SpriteRenderer spriteRenderer, int orderIncrease = 1);
