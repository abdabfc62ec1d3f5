namespace tolvex.sdk;

/// <summary>
/// The list of languages, with the one that the game will start in marked. A choice is only marked: the game picks
/// its language itself, and the player changes it in the game's settings.
/// </summary>
public sealed class ChooseLanguageCtr : Component
{
    public required Button DoneBtn { get; init; }

    /// <summary>Each language's mark, which lies inside its button, in the order of the game's languages.</summary>
    public required Image[] sprites { get; init; }

    protected override void OnFirstFrame()
    {
        DoneBtn.Clicked += Node.Require<WrapperChoiseLang>().onClose;
        foreach (var mark in sprites)
            mark.Node.GetAbove<Button>()?.Clicked += () => Choose(mark);
        if (sprites.Length > 0)
            Choose(sprites[Math.Clamp(GameHooks.Current?.StartingLanguage ?? 0, 0, sprites.Length - 1)]);
    }

    private void Choose(Image chosen)
    {
        foreach (var mark in sprites)
            mark.Node.Active = mark == chosen;
    }
}
