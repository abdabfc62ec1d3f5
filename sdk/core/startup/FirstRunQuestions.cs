namespace tolvex.sdk;

/// <summary>The order of the language and age popups, each of which opens at most once per installation.</summary>
internal static class FirstRunQuestions
{
    /// <summary>A question's bit in the remote setting, and its step in the stored progress.</summary>
    public const int Language = 1;

    /// <inheritdoc cref="Language"/>
    public const int Age = 2;

    private const string ProgressKey = "mem_show_langage";
    private const string AdPlacement = "full_chooseage";
    private const int DefaultAdFlag = 3;

    public static bool AreAnyConfigured => Wanted > 0;

    private static int Wanted => Prefs.GetInt("cf_show_langage");

    /// <summary>Which kind of interstitial follows the questions; null when none does.</summary>
    private static int? AdImageType =>
        AdsHelper.Instance?.getCfAdsPlacement(AdPlacement, DefaultAdFlag) is { flagShow: > 0 } rule
            ? rule.flagShow - 1
            : null;

    /// <summary>Opens the first popup that is due; false when none is.</summary>
    public static bool TryAskFirst()
    {
        if (!AreAnyConfigured)
        {
            // Whoever has already played is not asked when remote configuration turns the questions on.
            Prefs.SetInt(ProgressKey, Age);
            return false;
        }

        if (!TryAsk(Language) && !TryAsk(Age))
            return false;

        if (AdImageType is { } imageType)
            AdsHelper.Instance?.loadFull4ThisTurn(AdPlacement, false, GameRes.LevelCommon(), imageType);
        return true;
    }

    /// <summary>Goes on to the next question or, after the last, starts the game behind an interstitial.</summary>
    public static void Answer(int question)
    {
        if (question == Language && TryAsk(Age))
            return;

        if (AdImageType is { } imageType)
        {
            AdsHelper.Instance?.showFull(
                AdPlacement, GameRes.LevelCommon(), 0, imageType, 0, isWaitAd: false, isHideBtClose: false,
                ischecknumover: false, cb: null, isCheckDeltaTime: false, isAllowShow2: false);
        }

        SDKManager.Instance.onCloseLangAge(question);
    }

    private static bool TryAsk(int question)
    {
        if ((Wanted & question) == 0 || Prefs.GetInt(ProgressKey) >= question)
            return false;

        var (placement, popup) =
            question == Language ? ("choose_lang", SdkPopups.Language) : ("choose_age", SdkPopups.Age);
        SDKManager.Instance.onChangePlacement(placement);
        SdkPopups.Open<QuestionPopup>(popup, SDKManager.Instance.PopupHost);
        Prefs.SetInt(ProgressKey, question);
        return true;
    }
}
