/*
 * Spends a hint on the first unfinished sticker of the current group whose free place is not yet
 * highlighted, and tells the hint button whether another such place remains.
 */
namespace Tuckaway.Game;

public abstract partial class HomeDecorBase
{
    private const float HintFlightTime = 0.5f;

    /// <summary>Flies to the next place of the current group that is not highlighted yet, and highlights it.</summary>
    public void Hint()
    {
        if (NextPlaceToHint() is not { } place)
            return;
        ViewPointTarget(place.Node.Position, HintFlightTime);
        place.HighLight();
        // Must follow HighLight, or the place just lit would still count as a candidate.
        CheckCanHint();
    }

    public void CheckCanHint() => uiGameplay?.UpdateHintBtn(NextPlaceToHint() is not null);

    public void ViewPointTarget(Vector3 pos, float time)
    {
        SetLockCam(true);
        CamCtrl.Instance.ZoomAndMove(pos, time, Ease.Linear, level.GetviewDefaultOut(), () => SetLockCam(false));
    }

    private static void SetLockCam(bool state)
    {
        var pan = CamCtrl.Instance.dragCamera;
        (pan.lockLimit, pan.isActive) = (state, !state);
    }

    /// <summary>
    /// OfType also drops the nulls of stickers that have no free place.
    /// </summary>
    private Placement? NextPlaceToHint() => CurrentGroup
        .Where(item => !item.isDone)
        .Select(FreePlaceOf)
        .OfType<Placement>()
        .FirstOrDefault(place => !place.isHighLighted);
}
