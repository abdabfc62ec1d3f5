namespace tolvex.sdk;

/// <summary>Switches the sprite renderer or the image on its node between sprites, or blinks the first two.</summary>
public sealed class ImageChange : Component
{
    private const float BlinkSeconds = 0.3f;

    public required Sprite?[] listSprite { get; init; }

    /// <summary>Told the index of each sprite that is shown.</summary>
    public Action<int>? changeCallBack { get; set; }

    public SpriteRenderer? mSpriteRenderer
    {
        get => field ??= Node.Get<SpriteRenderer>();
        init;
    }

    public Image? tmp
    {
        get => field ??= Node.Get<Image>();
        init;
    }

    /// <summary>For the sprite renderer. An index beyond the list stands for its last sprite.</summary>
    public void ChangeImage(int index)
    {
        if (mSpriteRenderer is null)
            return;

        index = Math.Min(index, listSprite.Length - 1);
        mSpriteRenderer.Sprite = listSprite[index];
        changeCallBack?.Invoke(index);
    }

    /// <summary>For the image. An empty place in the list switches it off.</summary>
    public void ChangeImageUI(int ind, bool navetiveSize = false)
    {
        tmp?.Enabled = listSprite[ind] is not null;
        if (tmp is not { Enabled: true })
            return;

        tmp.Sprite = listSprite[ind];
        changeCallBack?.Invoke(ind);
        if (navetiveSize)
            tmp.UseNativeSize();
    }

    /// <summary>Switches this node and its direct children alike.</summary>
    public void ChangeAll(int index, bool UI)
    {
        foreach (var changer in OfChildren<ImageChange>().Prepend(this))
        {
            if (UI)
                changer.ChangeImageUI(index);
            else
                changer.ChangeImage(index);
        }
    }

    public void SetDefautColor() => SetColorAll(Color.White);

    public void SetColorAll(Color color)
    {
        foreach (var renderer in OfChildren<SpriteRenderer>().Prepend(mSpriteRenderer))
            renderer?.Color = color;
    }

    public void Fade() => FadeIn();

    public void FadeIn() => Blink(1, FadeOut);

    public void FadeOut() => Blink(0, FadeIn);

    public void StopFade() => StopAllTasks();

    private void Blink(int index, Action next)
    {
        ChangeImage(index);
        After(BlinkSeconds, next);
    }

    private IEnumerable<T> OfChildren<T>() where T : Component =>
        Node.Children.Select(child => child.Get<T>()).OfType<T>();
}
