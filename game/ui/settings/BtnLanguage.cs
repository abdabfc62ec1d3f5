/*
 * Shows one language in its own font and name, and passes itself to the callback when clicked, so
 * the list knows which entry was chosen.
 */
namespace Tuckaway.Game;

/// <summary>Makes the button on its node stand for a language.</summary>
public sealed class BtnLanguage : Component
{
    public required Label textName { get; init; }
    public required Image bgIcon { get; init; }
    public SelectableLanguage selectableLanguage { get; private set; } = null!;
    public string multiLanguageKey => selectableLanguage.MultiLanguageKey;

    private Button btn => Node.Require<Button>();

    public void Initialize(SelectableLanguage language, Action<BtnLanguage> callback)
    {
        selectableLanguage = language;
        textName.Font = language.Font;
        // The rate applies to the label's present size and the cast drops the fraction: 50 at 0.85
        // gives 42. A second call would scale it again.
        textName.FontSize = (int)(textName.FontSize * language.FontSizeRate);
        textName.Text = language.LanguagePreviewValue;
        btn.Clicked += () =>
        {
            Sounds.Tap();
            callback(this);
        };
    }

    public void SetSpriteBg(Sprite sprite) => bgIcon.Sprite = sprite;
}
