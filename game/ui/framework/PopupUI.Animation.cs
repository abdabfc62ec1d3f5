namespace Tuckaway.Game;

public abstract partial class PopupUI
{
    private const float MoveSeconds = 0.3f;
    private const float BounceSeconds = 0.1f;
    private const float BounceScale = 1.1f;
    private const float OffScreenX = -2000;

    /// <summary>Lets the last frame of the closing animation be seen.</summary>
    private const float LingerSeconds = 0.02f;

    private float currentAlpha;

    public AnimShowPopUp animType { get; init; } = AnimShowPopUp.ScalePunch;

    /// <summary>Whether hiding is animated too.</summary>
    public bool isAniClose { get; init; } = true;

    /// <summary>The panel that swells or slides.</summary>
    public Widget? mainPopUp { get; init; }

    /// <summary>The background that dims the screen, as far as its alpha in the template.</summary>
    public Image? fadeBG { get; init; }

    private void AnimateIn()
    {
        if (animType == AnimShowPopUp.ScalePunch)
        {
            mainPopUp?.Scale = 0;
            Bounce(MoveSeconds, toScale: 1, BounceSeconds, Ease.OutQuad);
            fadeBG?.Color = Color.Clear;
            fadeBG?.FadeTo(currentAlpha, MoveSeconds).WithId(this);
        }
        else if (animType == AnimShowPopUp.MoveMent && mainPopUp is not null)
        {
            mainPopUp.Offset = mainPopUp.Offset with { X = OffScreenX };
            mainPopUp.SlideXTo(0, MoveSeconds).WithId(this);
        }
    }

    /// <summary>Returns the seconds after which the popup is out of sight.</summary>
    private float AnimateOut()
    {
        if (!isAniClose || animType == AnimShowPopUp.None)
            return MoveSeconds;

        if (animType == AnimShowPopUp.ScalePunch)
            fadeBG?.FadeTo(0, MoveSeconds).WithId(this);

        var motion = animType == AnimShowPopUp.ScalePunch
            ? Bounce(BounceSeconds, toScale: 0, MoveSeconds, Ease.OutQuart)
            : mainPopUp?.SlideXTo(OffScreenX, MoveSeconds).Eased(Ease.Linear).WithId(this);
        return motion is null ? MoveSeconds : motion.Duration + LingerSeconds;
    }

    private Tween? Bounce(float swellSeconds, float toScale, float settleSeconds, Ease settle) => mainPopUp is null
        ? null
        : Tweens.Sequence(mainPopUp)
            .Append(mainPopUp.ScaleTo(BounceScale, swellSeconds))
            .Append(mainPopUp.ScaleTo(toScale, settleSeconds).Eased(settle))
            .WithId(this);
}
