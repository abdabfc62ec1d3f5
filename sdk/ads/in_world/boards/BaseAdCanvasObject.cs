namespace tolvex.sdk;

/// <summary>A board in the world, as its helper and the game see it.</summary>
public abstract partial class BaseAdCanvasObject : Component
{
    /// <summary>The status by which a network reports a failed load.</summary>
    public const int LoadFailed = 0;

    public AdCanvasSize adType { get; init; }

    /// <summary>The helper that owns it.</summary>
    public BaseAdCanvas? adCanvasHelper { get; private set; }

    /// <summary>What shows and hides with the faces, such as a frame or a stand.</summary>
    public List<Node> listObBoard { get; } = [];

    /// <summary>Keeps <see cref="listObBoard"/> hidden while the board shows.</summary>
    public bool disableObj { get; set; }

    public string placement { get; private set; } = "";

    /// <summary>Hears how the board's load ends, for a request that tries again.</summary>
    internal Action<int>? LoadListener { get; set; }

    /// <summary>Gives the board to a helper, and shows it if it has something to show.</summary>
    /// <param name="ttdf">The manager's default picture.</param>
    public virtual void initAds(BaseAdCanvas adhelper, string placement, Sprite? ttdf)
    {
        adCanvasHelper = adhelper;
        setPlacement(placement);
    }

    public void setPlacement(string placement) => this.placement = placement;

    public virtual void onchangeCamera(Camera? cam) { }

    /// <summary>Whether it holds a creative.</summary>
    public abstract bool isLoaded();

    public void setStatusObj(bool isDisable)
    {
        foreach (var extra in listObBoard)
            extra.Active = !isDisable;
    }

    /// <summary>For the network to say how its load ended. Only the first report after a request counts.</summary>
    public void ReportLoad(int statusLoad)
    {
        var listener = LoadListener;
        LoadListener = null;
        listener?.Invoke(statusLoad);
    }

    /// <summary>A copy beside this board, unturned and not yet initialised, even though this one is in use.</summary>
    internal BaseAdCanvasObject CopyAsNew()
    {
        var copy = this.CopyNode(parent: null);
        copy.ForgetFaces();
        copy.disableObj = false;
        copy.Node.SetParent(Node.Parent);
        copy.Node.Rotation = Quaternion.Identity;
        return copy;
    }

    protected abstract void ForgetFaces();

    protected override void OnDestroy() => ForgetFaces();
}
