namespace Tuckaway.Game;

/// <summary>How a popup's panel comes and goes.</summary>
public enum AnimShowPopUp
{
    None,

    /// <summary>It slides in from the left.</summary>
    MoveMent,

    /// <summary>It swells from nothing, over a background that dims.</summary>
    ScalePunch,
}
