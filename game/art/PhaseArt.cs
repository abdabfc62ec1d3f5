namespace Tuckaway.Game;

/// <summary>One board of a level: its stickers in feeding order, and its camera step.</summary>
public sealed record PhaseArt(IReadOnlyList<StickerArt> Stickers, CameraViews Views);
