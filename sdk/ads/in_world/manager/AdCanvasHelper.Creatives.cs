namespace tolvex.sdk;

// What boards show while their network has nothing.
public sealed partial class AdCanvasHelper
{
    private const string CreativesKey = "adcanvas_v1_6x5";
    private const string CreativeCursorKey = "adcanvas_6x5_idx";

    private readonly Dictionary<AdCanvasSize, TTWithTypeAdcanvas> dicDefault = [];

    /// <summary>1 when boards show even though no face holds a network's creative.</summary>
    public static int cf_adcanvas_alshow { get; private set; } = 1;

    /// <summary>Whether a board that shows has its faces' default creatives switched on.</summary>
    public bool useMyDefault { get; set; } = true;

    /// <summary>The built-in picture, which every board is given.</summary>
    public Sprite? textureDefault { get; init; }

    /// <summary>Reads the stored list of default creatives, which are separated by "#".</summary>
    public void configDefault()
    {
        dicDefault.Clear();
        if (Prefs.GetString(CreativesKey) is { Length: > 0 } text)
        {
            SdkUtil.logd($"adcv {CreativesKey}={text}");
            dicDefault[AdCanvasSize.Size6x5] = new TTWithTypeAdcanvas
            {
                list = [.. text.Split('#').Select(TTAdCanvas.Parse)],
                idx = Prefs.GetInt(CreativeCursorKey),
            };
        }

        cf_adcanvas_alshow = dicDefault.Count > 0 ? Prefs.GetInt("cf_adcanvas_alshow", 1) : 0;
    }

    /// <summary>The default creative whose turn it is, across boards and runs; null when the size has none.</summary>
    /// <param name="cb">Called when its picture is there, which may be at once or never.</param>
    public TTAdCanvas? getTTDefault(BaseAdCanvas? adcvhelper, AdCanvasSize type, Action<TTAdCanvas, Sprite>? cb)
    {
        SdkUtil.logd("adcv getTTDefault");
        if (!dicDefault.TryGetValue(type, out var creatives))
            return null;

        Rotation.KeepWithin(ref creatives.idx, creatives.list.Count);
        SdkUtil.logd($"adcv getTTDefault idx={creatives.idx}");
        var creative = creatives.list.TakeTurn(ref creatives.idx);
        Prefs.SetInt(CreativeCursorKey, creatives.idx);
        if (creative.textures is [var picture, ..])
            cb?.Invoke(creative, picture);
        else
            FetchPicture(creative, cb);
        return creative;
    }

    private static void FetchPicture(TTAdCanvas creative, Action<TTAdCanvas, Sprite>? cb)
    {
        const int Width = 60, Height = 50;
        string url = creative.urlImgs[0];
        ImageLoader.loadImageTexture(url, Width, Height, image =>
        {
            if (image is null)
            {
                // The cached file is no picture. Without it, the creative's next turn downloads it again.
                ImageLoader.RemoveFromCache(url);
                return;
            }

            var picture = new Sprite(image) { Name = BoardTemplates.DefaultPictureName };
            creative.textures.Clear();
            creative.textures.Add(picture);
            cb?.Invoke(creative, picture);
        });
    }
}
