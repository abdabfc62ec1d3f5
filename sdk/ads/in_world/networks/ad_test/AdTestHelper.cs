/*
 * Takes a board through getAdsWithType, then applies the frame setting and scale to it here. On
 * every frame it passes the update on to the boards in use, group by group.
 */
namespace tolvex.sdk;

/// <summary>Serves test boards, which need no network.</summary>
public sealed class AdTestHelper() : PooledBoardHelper<AdTestObjectWithType>("cvtest_default", "test")
{
    public override BaseAdCanvasObject? genAd(
        AdCanvasSize type, string placement, Vector3 pos, bool isDisableObj, Vector3 forward, Node? _target,
        int stateLookat, bool isFloowY)
    {
        // Null makes the manager's request go on to the next network.
        if (getAdsWithType(type, placement, pos, forward, _target, stateLookat, isFloowY) is not { } board)
            return null;

        board.disableObj = isDisableObj;
        board.setStatusObj(isDisableObj);
        // Boards are pooled, so a scale left from earlier use must not carry over.
        board.Node.LocalScale = Vector3.One;
        return board;
    }

    /// <summary>Moves every board in use by one frame.</summary>
    public void onUpdate()
    {
        foreach (var used in listAdsUse.Values)
        {
            // A board's update must not add or remove boards here, as the list is being walked.
            foreach (var board in used.listAds)
                board.onUpdate();
        }
    }

    protected override void LogConsent(string line) { }

    protected override void OnFrame() => onUpdate();
}
