namespace Tuckaway.Game;

/// <summary>What a step of a placed sticker does.</summary>
public enum OnDone
{
    None,
    SwitchSprite,
    OpenSprite,
    RunAnim,
    RunMethod,
    OpenPlacement,
    OpenOverlay,
}
