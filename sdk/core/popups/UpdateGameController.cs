namespace tolvex.sdk;

/// <summary>The notice of a new version. It has a canvas to itself, which it shows and hides with it.</summary>
public sealed partial class UpdateGameController : Component
{
    private const int OptionalUpdate = 1;
    private const int ForcedUpdate = 2;
    private const int ShortestText = 4;

    private int statusUpdate;
    private string? gameidUpdate;
    private string? linkUpdate;

    public required Label txtTitle { get; init; }
    public required Label txtDes { get; init; }
    public required Button btUpdate { get; init; }
    public required Button btClose { get; init; }

    /// <summary>
    /// Announces version <paramref name="verup"/>. With status 1 the player may decline; with 2 the notice stays. The
    /// button opens the link or, without one, the store page of <paramref name="gameid"/>.
    /// </summary>
    public void showUpdate(int verup, int status, string? gameid, string? link, string? title, string? des)
    {
        if (verup < AppConfig.verapp)
            return;

        btClose.Node.Active = status != ForcedUpdate;
        SetShown(true);
        txtTitle.Text = title is { Length: >= ShortestText } ? title : txtTitle.Text;
        txtDes.Text = des is { Length: >= ShortestText } ? des : txtDes.Text;
        (statusUpdate, gameidUpdate, linkUpdate) = (status, gameid, link);
    }

    public void onClickUpdate()
    {
        if (statusUpdate == OptionalUpdate)
            onclickClose();

        if (linkUpdate is { Length: >= ShortestText })
            GameHelper.Instance.gotoLink(linkUpdate);
        else
            GameHelper.Instance.gotoStore(gameidUpdate);
    }

    public void onclickClose() => SetShown(false);

    protected override void OnCreate()
    {
        btUpdate.Clicked += onClickUpdate;
        btClose.Clicked += onclickClose;
    }

    private void SetShown(bool isShown)
    {
        Node.Parent?.Active = isShown;
        Node.Active = isShown;
    }
}
