using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>What the SDK reaches of the game. It is there from the start, before the game's scene.</summary>
internal sealed class SdkHooks : IGameHooks
{
    public LanguageFont? SelectedFont => DataManager.Current?.SelectedLanguage is { } language
        ? new LanguageFont(Font.Get(language.Font.Family, isBold: true), language.FontSizeRate)
        : null;

    public void DebugLog(string message) => DebugSystem.Log(message);
}
