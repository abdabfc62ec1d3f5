/*
 * Builds the view that opens a sticker box, with its animated box, two particle effects, five
 * cards, empty notice and close button. Build makes everything once and leaves it hidden; Show,
 * Open and Reveal then only switch parts on and move them. The effects start when their widgets
 * turn active, so their delays count from there and must agree with the comet's slide in Open.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIOpenCardBox
{
    private const float BoxScale = 1.15f;
    private const float DimmingSeconds = 0.4f;

    private static readonly Color Dusk = Color.Hex("#e84f3258");
    private static readonly Color[] Glitter = [Color.White, Palette.Sun, Color.Hex("#fff3c4")];

    /// <summary>The cards lie in two rows, each tilted by some degrees.</summary>
    private static readonly (float X, float Y, float Tilt)[] CardPlaces =
        [(-256, 140, 5), (0, 156, 0), (256, 140, -5), (-130, -152, 3), (130, -152, -3)];

    /// <summary>A hidden view around the middle of its parent.</summary>
    public static UIOpenCardBox Build(SkeletonData box)
    {
        // No openButton is set here, so the owner has to call Open itself. The trail gets no place
        // either, as Open puts it at the box's mouth before it slides.
        var view = Kit.On("Box", new UIOpenCardBox
        {
            box = Kit.On("Present", new SkeletonGraphic(box)).At(Anchor.Center, 0, -340),
            fx_trail = Comet().Widget,
            fx_explosion = Explosion().At(Anchor.Center, BurstPoint.X, BurstPoint.Y).Widget,
            holder = new Widget("Cards"),
            cardInfos = [.. CardPlaces.Select(Card)],
            EmptyNotice = Kit.Card(760, 220).Holding(Localised.Text("box_empty").Filling(new Insets(40, 20))),
            closeButton = PopupKit.TextButton("box_collect", Palette.Sage, Icon.Check).At(Anchor.Center, 0, -600),
        }).At(Anchor.Center, 0, 60);
        view.box.Node.Scale = BoxScale;
        view.Node.Active = false;
        return view.Holding(
            view.box, view.fx_trail, view.fx_explosion, view.holder.Holding([view.EmptyNotice, .. view.cardInfos]),
            view.closeButton!);
    }

    /// <summary>Turns a popup's veil to the dusk in which a box's light shows.</summary>
    public static void Dim(PopupUI popup) => popup.fadeBG?.TintTo(Dusk, DimmingSeconds).WithId(popup);

    /// <summary>
    /// Showing a card changes only the scale of its node, so the tilt given here lasts. Sticker i
    /// goes to the card at place i.
    /// </summary>
    private static UICardInfo Card((float X, float Y, float Tilt) place)
    {
        var card = UICardInfo.Build().At(Anchor.Center, place.X, place.Y);
        card.Node.LocalAngles = new Vector3(0, 0, place.Tilt);
        return card;
    }

    /// <summary>Sparkles around the rattling box, and then a star with a tail.</summary>
    private static ParticleGraphic Comet()
    {
        // The last sparkle is born half a second before the burst and lives 0.7 s, so the
        // sparkling dies out 0.2 s after the burst.
        var sparkles = new ParticleStyle(ParticleShapes.Sparkle)
        {
            Rate = 16,
            Duration = BoxAnimation.BurstTime - 0.5f,
            Area = new Rect(-340, -300, 680, 560),
            Lifetime = 0.7f,
            Size = new(30, 70),
            SizeOverLife = [0, 1, 0],
            Colors = Glitter,
        };
        // Starts with the slide and lasts as long: 110 a second for 0.5 s gives about 55 sparks.
        // Size and colours come from the sparkles.
        var tail = sparkles with
        {
            Delay = BoxAnimation.BurstTime,
            Rate = 110,
            Duration = RiseSeconds,
            Area = new Rect(-20, -20, 40, 20),
            Direction = new(258, 282),
            Speed = new(500, 1100),
            Lifetime = 0.35f,
            SizeOverLife = [1, 0],
        };
        // Lives 0.1 s longer than the rise, so that it is still there when Reveal sets off the
        // explosion.
        var star = new ParticleStyle(Icons.Of(Icon.Star))
        {
            Delay = BoxAnimation.BurstTime,
            Burst = 1,
            Lifetime = RiseSeconds + 0.1f,
            Size = 190,
            Spin = 600,
            SizeOverLife = [0.3f, 0.8f, 1, 1.1f, 1.4f],
        };
        return Effect("Comet", sparkles, tail, star);
    }

    private static ParticleGraphic Explosion()
    {
        // Ends fully transparent, so the flash fades out instead of vanishing at its full size.
        var flash = new ParticleStyle(ParticleShapes.Dot)
        {
            Burst = 1,
            Lifetime = 0.4f,
            Size = 900,
            SizeOverLife = [0.1f, 0.7f, 0.92f, 1],
            ColorOverLife = [Color.White, Palette.Sun.WithAlpha(0)],
        };
        var stars = new ParticleStyle(ParticleShapes.Star)
        {
            Burst = 26,
            Lifetime = new(0.8f, 1.3f),
            Speed = new(1200, 2200),
            Drag = 3.6f,
            Size = new(34, 66),
            Spin = new(-200, 200),
            Colors = Glitter,
        };
        // Drag and Spin are not set here and stay as the stars have them, so changing theirs
        // changes the confetti too.
        var confetti = stars with
        {
            Sprite = ParticleShapes.Confetti,
            Burst = 60,
            Lifetime = new(1.6f, 2.4f),
            Speed = new(600, 2400),
            Gravity = 800,
            Size = new(24, 40),
            Rotation = new(0, 360),
            Tumble = new(0.6f, 1.8f),
            Colors = [Palette.Rose, Palette.Sun, Palette.Sage, Palette.Sky, Palette.Lilac],
        };
        return Effect("Explosion", flash, stars, confetti);
    }

    private static ParticleGraphic Effect(string name, params ParticleStyle[] styles) =>
        Kit.On(name, new ParticleGraphic(styles) { PlaysWhenShown = true });
}
