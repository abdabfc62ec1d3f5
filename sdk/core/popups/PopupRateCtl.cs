namespace tolvex.sdk;

/// <summary>Asks for a rating, and takes a happy player on to the store's review.</summary>
public sealed partial class PopupRateCtl : Component
{
    private const string HasRatedKey = "is_show_rate";
    private const int FewestHappyStars = 4;

    private int countStar;

    /// <summary>The lit stars, each over one of the <see cref="starButtons"/>.</summary>
    public required Image[] stars { get; init; }

    public required Button[] starButtons { get; init; }
    public required Button Rate { get; init; }
    public required Button Close { get; init; }

    internal static bool HasRated => Prefs.GetInt(HasRatedKey) == 1;

    public void onclickStar(int count)
    {
        countStar = count;
        for (int i = 0; i < stars.Length; i++)
            stars[i].Node.Active = i < count;
    }

    /// <summary>Ends the requests for good, even with no star chosen.</summary>
    public void onClickRate()
    {
        if (countStar > 0)
            FIRhelper.logEvent($"game_rate_{countStar}");
        if (countStar >= FewestHappyStars)
            GameHelper.Instance.rate();
        Prefs.SetInt(HasRatedKey, 1);
        onClose();
    }

    public void onClose() => Node.Active = false;

    protected override void OnCreate()
    {
        foreach (var (index, button) in starButtons.Index())
            button.Clicked += () => onclickStar(index + 1);
        Rate.Clicked += onClickRate;
        Close.Clicked += onClose;
    }

    protected override void OnEnable() => onclickStar(0);
}
