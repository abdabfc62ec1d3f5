/*
 * Names effects and plays them through AudioManager at full volume and normal pitch. Each constant
 * must equal a clip's name exactly, or an error is logged and nothing sounds.
 */
namespace Tuckaway.Game;

/// <summary>The names of the game's sound effects, and the short way to play one.</summary>
public static class Sounds
{
    public const string ButtonTap = "ui_button_tap";
    public const string FlipPage = "flippage";
    public const string Woosh = "woosh";
    public const string StickerPick = "sticker_pick";
    public const string StickerPlace = "sticker_place";
    public const string StickerPlace2 = "sticker_place_2";
    public const string OpenBox = "openBox";
    public const string OpenBook = "open_book";
    public const string OpenDecor = "open_decor";
    public const string Firework = "firework";
    public const string Appear = "appear";
    public const string AddCoin = "addCoin";

    /// <summary>
    /// The sound switch is checked now and not when the delay ends, so an effect already waiting
    /// still plays after a switch-off.
    /// </summary>
    public static void Play(string clipName, float delay = 0) =>
        AudioManager.Instance.PlayOneShot(clipName, 1, 1, delay);

    public static void Tap() => Play(ButtonTap);
}
