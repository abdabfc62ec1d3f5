namespace tolvex.sdk;

/// <summary>The list of languages. A choice is only marked: the game picks its language itself.</summary>
public sealed class ChooseLanguageCtr : Component
{
    public required Button DoneBtn { get; init; }

    /// <summary>Each language's mark, which lies inside its button.</summary>
    public required Image[] sprites { get; init; }

    protected override void OnFirstFrame()
    {
        DoneBtn.Clicked += Node.Require<WrapperChoiseLang>().onClose;
        foreach (var mark in sprites)
            mark.Node.GetAbove<Button>()?.Clicked += () => Choose(mark);
        Choose(sprites[0]);
    }

    private void Choose(Image chosen)
    {
        foreach (var mark in sprites)
            mark.Node.Active = mark == chosen;
    }
}
