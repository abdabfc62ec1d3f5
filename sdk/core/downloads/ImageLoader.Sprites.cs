using SkiaSharp;

namespace tolvex.sdk;

// Pictures outside the cache: profile pictures, and those that a game keeps by name in the data folder.
public sealed partial class ImageLoader
{
    private static readonly string[] SignsOfAnAddress = ["http://", "https://", "www"];

    public static void loadImageFB(string fbId, Action<Sprite?>? action, int w, int h) => loadImageTexture(
        $"https://graph.{ProductSettings.Current.SocialHost}/{Uri.EscapeDataString(fbId)}/picture?width={w}&height={h}",
        w, h, texture => action?.Invoke(CreateSprite(texture)));

    public static void SaveTexture(SKImage texture, string name)
    {
        if (SavedPathOf(name) is { } file)
            WritePng(texture, file, "SaveTexture");
        else
            SdkUtil.logE($"ImageLoader-SaveTexture err=\"{name}\" is no name inside the data folder");
    }

    /// <summary>Passes on a picture stored by <see cref="SaveTexture"/>; nothing happens when there is none.</summary>
    public static void LoadSprite(string name, int width, int height, Action<Sprite?>? action)
    {
        SdkUtil.logd($"ImageLoader LoadSprite: name{name}");
        if (SavedPathOf(name) is { } file && File.Exists(file))
            action?.Invoke(CreateSprite(Sprite.Decode(File.ReadAllBytes(file))?.Image));
    }

    /// <summary>A task that loads the stored picture or, without a name, downloads the one at the path.</summary>
    public static IEnumerable<Wait> LoadSprite(
        string path, string? name, int width, int height, Action<Sprite?>? action)
    {
        SdkUtil.logd($"LoadSprite: path={path}, name={name}");
        if (!string.IsNullOrEmpty(name))
        {
            LoadSprite(name, width, height, action);
        }
        else if (SignsOfAnAddress.Any(sign => path.Contains(sign, StringComparison.OrdinalIgnoreCase)))
        {
            var download = Background.RunAsync(() => Fetch(path));
            yield return Wait.For(download);
            if (download.Result is { } texture)
                action?.Invoke(CreateSprite(texture));
        }
    }

    private static string? SavedPathOf(string name) => SafePath.Under(Device.DataPath, name + ".png");
}
