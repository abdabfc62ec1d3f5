namespace tolvex.sdk;

/// <summary>A first-run question. The game starts only after it has been closed.</summary>
public abstract class QuestionPopup(int question) : Component
{
    private bool isCallAction;

    public Button? btClose { get; init; }

    public void onClose()
    {
        if (isCallAction)
            return;

        isCallAction = true;
        Node.Destroy();
        FirstRunQuestions.Answer(question);
    }

    protected override void OnFirstFrame() => btClose?.Clicked += onClose;
}
