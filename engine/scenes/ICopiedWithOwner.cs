namespace Tuckaway.Engine;

/// <summary>Marks a plain record that belongs to the component holding it, so a copy gets one of its own.</summary>
public interface ICopiedWithOwner;
