namespace tolvex.sdk;

/// <summary>One side of a board. A copy of the board gets faces of its own, which refer to the copy's nodes.</summary>
public interface IBoardFace : ICopiedWithOwner
{
    /// <summary>The node that tells this face from the board's others.</summary>
    Node Key { get; }

    /// <summary>Whether it holds a creative.</summary>
    bool isAdLoaded { get; }

    void SetShown(bool isShown);
}
