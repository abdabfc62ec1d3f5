namespace Tuckaway.Game;

// The moves that the game makes by itself. A new move or zoom takes over from the one under way.
public sealed partial class CamCtrl
{
    private Tween? move;
    private Tween? resize;

    public bool IsMoving => Tweens.IsTweening(this);

    /// <param name="minigame">Leaves the gestures on during the move.</param>
    public void MoveCamera(Vector3 pos, float duration, Action? complete, bool minigame)
    {
        if (!minigame)
            SetGestures(false);
        move?.Kill();
        move = mainCamera.Node.MoveTo(pos with { Z = Depth }, duration).WithId(this).OnComplete(() => Arrive(complete));
    }

    public void MoveSize(float value, float duration, Ease ease, Action? actionEnd)
    {
        resize?.Kill();
        resize = TweenSize(value, duration).Eased(ease).WithId(this).OnComplete(() => actionEnd?.Invoke());
    }

    /// <summary>Fits the view to a sprite, with a margin given as a share of its size.</summary>
    public void MoveSize(SpriteRenderer? sr, float duration, Ease ease, Action? actionEnd, float padding)
    {
        if (!sr.Exists())
        {
            Log.Warning($"{nameof(MoveSize)}: there is no sprite renderer.");
            return;
        }

        var padded = sr.Bounds with { Size = sr.Bounds.Size * (1 + MathF.Max(padding, 0)) };
        var seen = RotateBounds(padded, Euler.FromRotation(Quaternion.Inverse(mainCamera.Node.Rotation)));
        FlyTo(seen.Center, pinchCamera.Clamp(GetOrthoSizeFromBound(seen)), duration, ease, actionEnd);
    }

    /// <param name="state">True for the closest zoom, false for the widest.</param>
    public void ZoomInOut(bool state, float time, Ease ease, Action? complete = null) =>
        MoveSize(SizeWhenZoomedIn(state), time, ease, complete);

    /// <summary>Flies to the closest zoom, as near to the point as the view allows.</summary>
    public void ZoomAndMove(Vector3 pos, float time, Ease ease, Bounds view, Action? onComplete)
    {
        DisableLimit();
        FlyTo(PosLimit(pos, pinchCamera.ClampMin, view), pinchCamera.ClampMin, time, ease, onComplete);
    }

    public void ZoomInOutToPoint(bool state, float time, Vector3 targetWorldPos, Ease easeType, Action? complete) =>
        ZoomToPointSmooth(SizeWhenZoomedIn(state), time, targetWorldPos, easeType, complete);

    public void ZoomToPointSmooth(
        float targetSize, float duration, Vector3 targetWorldPos, Ease easeType, Action? complete)
    {
        StopAllTasks();
        StartTask(SpringTo(new Vector3(targetWorldPos.XY, targetSize), duration, easeType, complete));
    }

    /// <summary>Ends every move where it is, without its completion.</summary>
    public void StopMoving()
    {
        Tweens.Kill(this);
        StopAllTasks();
    }

    /// <summary>
    /// One frame of a critically damped spring that takes about <paramref name="seconds"/> to settle.
    /// </summary>
    private static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds)
    {
        float stiffness = 2 / seconds;
        float decay = MathF.Exp(-stiffness * Clock.Delta);
        var push = (velocity + stiffness * (from - to)) * Clock.Delta;
        velocity = (velocity - stiffness * push) * decay;
        return to + (from - to + push) * decay;
    }

    private float SizeWhenZoomedIn(bool state) => state ? pinchCamera.ClampMin : pinchCamera.ClampMax;

    private Tween TweenSize(float size, float seconds) =>
        Tweens.To(pinchCamera, () => mainCamera.Size, pinchCamera.SetZoom, size, seconds);

    private void FlyTo(Vector3 position, float size, float seconds, Ease ease, Action? complete)
    {
        Tweens.Kill(this);
        move = Tweens.Sequence()
            .Append(TweenSize(size, seconds))
            .Join(mainCamera.Node.MoveTo(position with { Z = Depth }, seconds))
            .Eased(ease).WithId(this).OnComplete(() => Arrive(complete));
    }

    // Whichever move ends hands the camera back whole, since it may have cut short another that had locked it.
    private void Arrive(Action? complete)
    {
        EnableLimit();
        SetGestures(true);
        complete?.Invoke();
    }

    private void SetGestures(bool state) => dragCamera.isActive = pinchCamera.isActive = state;

    /// <param name="goal">The position in x and y, and the size in z.</param>
    private IEnumerable<Wait> SpringTo(Vector3 goal, float duration, Ease ease, Action? complete)
    {
        const float leastSmoothing = 0.001f;
        var velocity = Vector3.Zero;
        for (float elapsed = Clock.Delta; elapsed < duration; elapsed += Clock.Delta)
        {
            float left = MathF.Max(1 - EaseEvaluator.Evaluate(ease, elapsed / duration), 0);
            float smoothing = duration * left + leastSmoothing;
            Show(Spring(new Vector3(mainCamera.Node.Position.XY, mainCamera.Size), goal, ref velocity, smoothing));
            yield return Wait.NextFrame;
        }

        Show(goal);
        complete?.Invoke();

        void Show(Vector3 view)
        {
            mainCamera.Node.Position = view with { Z = mainCamera.Node.Position.Z };
            pinchCamera.SetZoom(view.Z);
        }
    }
}
