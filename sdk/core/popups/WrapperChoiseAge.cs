namespace tolvex.sdk;

public sealed partial class WrapperChoiseAge() : QuestionPopup(FirstRunQuestions.Age)
{
    private const int TooShortToAnswer = 5;

    /// <summary>The seconds after which the popup closes by itself; with 5 or fewer it never does.</summary>
    public int TimeAutoClose { get; init; } = -1;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (TimeAutoClose > TooShortToAnswer)
            After(TimeAutoClose, onClose);
    }
}
