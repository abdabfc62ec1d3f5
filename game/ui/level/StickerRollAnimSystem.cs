using SkiaSharp;
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>Peels placed stickers onto the page, and gives the sound and buzz of picking and placing.</summary>
public sealed class StickerRollAnimSystem : Component
{
    private const float fullProgress_0 = RollMaterial.LyingFlat;
    private const float roolProgress_0 = RollMaterial.RolledUp;
    internal const float RollRadius = 0.5f;
    private const float PlaceSoundDelay = 0.09f;
    private const float PunchLead = 0.1f;
    private const float PunchTime = 0.25f;
    private const int PunchVibrations = 8;
    private const float PunchElasticity = 0.8f;

    private static readonly Vector3 Punch = new(0.05f);

    /// <summary>Made on first use, and kept across scenes.</summary>
    public static StickerRollAnimSystem Instance => field = field.OrNull() ?? Create();

    /// <summary>The same picture in pixels of its own, with its pivot in the middle. The caller owns it.</summary>
    public static Sprite CopySprite(Sprite inputSprite)
    {
        var source = inputSprite.Image;
        var pixels = Sprite.Paint(source.Width, source.Height,
            canvas => canvas.DrawImage(source, 0, 0, SKSamplingOptions.Default));
        return new Sprite(pixels, inputSprite.PixelsPerUnit) { Border = inputSprite.Border };
    }

    public static void SpawnStar(UIScreenSicker? uigamePlay, Vector3 spawnPos) =>
        uigamePlay.OrNull()?.SpawnStar(spawnPos);

    public void Pick_SfxVib()
    {
        GameHelper.Instance.Vibrate(Type_vibreate.Vib_Medium);
        Sounds.Play(Sounds.StickerPick);
    }

    public Tween Place_SfxVib(bool isShineAnim)
    {
        GameHelper.Instance.Vibrate(Type_vibreate.Vib_Success);
        return Tweens.Delay(PlaceSoundDelay,
            () => Sounds.Play(isShineAnim ? Sounds.StickerPlace : Sounds.StickerPlace2));
    }

    /// <summary>
    /// Unrolls the sticker and, with <paramref name="isShineAnim"/>, ends on a gleam, a punch and a star. It all stops,
    /// without <paramref name="OnDone"/>, when the renderer is destroyed or peeled again.
    /// </summary>
    /// <param name="rollLength">From 0, flat from the start, to 1.</param>
    public void StickerRollAnim(
        Action OnDone, SpriteRenderer spriteRenderer, UIScreenSicker? uigamePlay,
        float rollLength, bool isShineAnim, float timeRoll, float timeShine)
    {
        Place_SfxVib(isShineAnim).OwnedBy(spriteRenderer);
        spriteRenderer.SortingLayer = SortingLayer.Default;

        var peel = Peel.Over(spriteRenderer);
        var roll = Resources.Load<Material>(RollMaterial.ResourcePath)!;
        roll[RollMaterial.Radius] = RollRadius;
        roll[RollMaterial.FlipTime] = float.Lerp(fullProgress_0, roolProgress_0, rollLength);
        peel.Show(roll, RollMaterial.FlipTime, fullProgress_0, rollLength * timeRoll)
            .Eased(Ease.Linear).OnComplete(isShineAnim ? ShineAndFlourish : Finish);

        void ShineAndFlourish()
        {
            Shine(peel, timeShine);
            Tweens.Delay(timeShine - PunchLead, () => Flourish(spriteRenderer.Node, uigamePlay, OnDone))
                .Unscaled(false).OwnedBy(spriteRenderer);
        }

        void Finish()
        {
            OnDone();
            peel.DestroyNow();
        }
    }

    private static StickerRollAnimSystem Create()
    {
        var system = Scenes.Add(new Node(nameof(StickerRollAnimSystem))).Add<StickerRollAnimSystem>();
        system.Node.KeepAcrossScenes();
        return system;
    }

    private static void Shine(Peel peel, float seconds)
    {
        var shine = LevelController.Instance.shineMat.Copy();
        shine[ShineMaterial.ShineLocation] = ShineMaterial.Start;
        peel.Show(shine, ShineMaterial.ShineLocation, ShineMaterial.End, seconds)
            .Eased(Ease.InOutSine).OnComplete(peel.DestroyNow);
    }

    private static void Flourish(Node sticker, UIScreenSicker? screen, Action onDone)
    {
        sticker.PunchScale(Punch, PunchTime, PunchVibrations, PunchElasticity).OnComplete(onDone);
        SpawnStar(screen, sticker.Position);
    }

    /// <summary>
    /// Lends a renderer a copy of its sprite and other materials, and gives it its own back when destroyed.
    /// </summary>
    private sealed class Peel(SpriteRenderer target) : Component
    {
        private readonly Sprite? ownSprite = target.Sprite;
        private readonly Material? ownMaterial = target.Material;
        private Sprite? copy;

        public static Peel Over(SpriteRenderer target)
        {
            target.Node.Get<Peel>()?.DestroyNow();
            return target.Node.Add(new Peel(target));
        }

        public Tween Show(Material material, string parameter, float value, float seconds)
        {
            target.Material = material;
            return material.TweenTo(parameter, value, seconds).OwnedBy(this);
        }

        protected override void OnCreate() =>
            target.Sprite = copy = ownSprite is { IsDisposed: false } ? CopySprite(ownSprite) : null;

        protected override void OnDestroy()
        {
            (target.Sprite, target.Material) = (ownSprite, ownMaterial);
            copy?.Dispose();
        }
    }
}
