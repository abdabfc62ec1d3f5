namespace tolvex.sdk;

public sealed partial class WrapperChoiseLang() : QuestionPopup(FirstRunQuestions.Language);
