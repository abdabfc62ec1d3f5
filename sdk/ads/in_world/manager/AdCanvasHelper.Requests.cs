namespace tolvex.sdk;

// A request goes to one network after another, until one yields a board or there have been as many turns as networks.
public sealed partial class AdCanvasHelper
{
    private const string DefaultVideoPattern = "0,1";
    private const int VideoStep = 1;

    private readonly List<int> listVideo = [];
    private Cursors cursors;

    /// <summary>Only a strong device gets video boards.</summary>
    public bool isDeviceStrong { get; internal set; }

    /// <summary>
    /// Puts a board into the world, until it is given to <see cref="FreeAd"/>; null when no network has one. On a
    /// strong device some requests for <see cref="AdCanvasSize.Size6x5"/> get a video board.
    /// </summary>
    /// <param name="isDisableObj">Leaves out the board's frame and stand.</param>
    /// <param name="_target">What the board turns to and, with <paramref name="isFloowY"/>, follows in height.</param>
    /// <param name="stateLookat">One of <see cref="BoardTurning"/>.</param>
    /// <param name="typeExcluse">The key of a network that is not to be asked, or -1.</param>
    public static BaseAdCanvasObject? GenAd(
        AdCanvasSize type, string placement, Vector3 pos, bool isDisableObj, Vector3 forward, Node? _target,
        int stateLookat, bool isFloowY, int typeExcluse) =>
        Instance?._genAd(type, placement, pos, isDisableObj, forward, _target, stateLookat, isFloowY, typeExcluse);

    public BaseAdCanvasObject? _genAd(
        AdCanvasSize type, string placement, Vector3 pos, bool isDisableObj, Vector3 forward, Node? _target,
        int stateLookat, bool isFloowY, int typeExcluse)
    {
        var request =
            new Request(type, placement, pos, isDisableObj, forward, _target, stateLookat, isFloowY, typeExcluse);
        return IsSwitchedOn ? Serve(request, ref cursors, out _) : null;
    }

    /// <summary>
    /// A request with cursors of its own, which goes on to the next network when its board's load fails. The caller
    /// then hears of both boards, and frees the old one.
    /// </summary>
    /// <param name="countLoad">The number of turns after which a failure is final.</param>
    public BaseAdCanvasObject? _genAdCircle(
        int countLoad, int idxgen, int idxVd, AdCanvasSize type, string placement, Vector3 pos, bool isDisableObj,
        Vector3 forward, AdCvCallBack? cbcv, Node? _target, int stateLookat, bool isFloowY, int typeExcluse)
    {
        var request =
            new Request(type, placement, pos, isDisableObj, forward, _target, stateLookat, isFloowY, typeExcluse);
        return ServeWithRetries(request, countLoad, new Cursors { idxListUse = idxgen, idxVideo = idxVd }, cbcv);
    }

    public void initListVideo(string datalist)
    {
        listVideo.Clear();
        listVideo.AddRange(NumbersIn(datalist));
    }

    private BaseAdCanvasObject? ServeWithRetries(Request request, int countLoad, Cursors own, AdCvCallBack? cbcv)
    {
        SdkUtil.logd($"adcv _genAdCircle countLoad={countLoad} idxgen={own.idxListUse} idxVd={own.idxVideo}");
        var board = Serve(request, ref own, out int turnsTaken);
        countLoad -= turnsTaken;
        board?.LoadListener = cbAdCv;
        return board;

        void cbAdCv(int statusLoad)
        {
            SdkUtil.logd($"adcv cbAdCv statusLoad={statusLoad} countLoad={countLoad}");
            if (statusLoad != BaseAdCanvasObject.LoadFailed || countLoad <= 0)
                return;

            SdkUtil.logd($"adcv cbAdCv load fail and next load idxgen={own.idxListUse} idxVd={own.idxVideo}");
            var replacement = ServeWithRetries(request, countLoad, own, cbcv);
            cbcv?.Invoke(statusLoad, replacement, board);
        }
    }

    private BaseAdCanvasObject? Serve(Request request, ref Cursors at, out int turnsTaken)
    {
        BaseAdCanvasObject? board = null;
        for (turnsTaken = 0; board is null && ListTypeAdUse.Count > 0 && turnsTaken < listAdUse.Count; turnsTaken++)
        {
            var helper = listAdUse[ListTypeAdUse.TakeTurn(ref at.idxListUse)];
            if (helper.Key != request.ExcludedKey)
                board = request.PutTo(helper, SizeToAsk(helper, request.Size, ref at.idxVideo));
        }

        return board;
    }

    private AdCanvasSize SizeToAsk(BaseAdCanvas helper, AdCanvasSize wanted, ref int idxVideo)
    {
        bool mayBeVideo = wanted == AdCanvasSize.Size6x5 && isDeviceStrong && listVideo.Count > 0 &&
            helper.TypeAdCanvas is AdCanvasType.GadsMe or AdCanvasType.AdVerty or AdCanvasType.Google;
        return mayBeVideo && listVideo.TakeTurn(ref idxVideo) == VideoStep ? AdCanvasSize.Size4x3Video : wanted;
    }

    /// <summary>Whose turn it is in the rotation, and which step of the video pattern comes next.</summary>
    private struct Cursors
    {
        public int idxListUse;
        public int idxVideo;
    }

    private readonly record struct Request(
        AdCanvasSize Size, string Placement, Vector3 Position, bool IsBare, Vector3 Forward, Node? Target,
        int Turning, bool FollowsHeight, int ExcludedKey)
    {
        public BaseAdCanvasObject? PutTo(BaseAdCanvas helper, AdCanvasSize size) =>
            helper.genAd(size, Placement, Position, IsBare, Forward, Target, Turning, FollowsHeight);
    }
}
