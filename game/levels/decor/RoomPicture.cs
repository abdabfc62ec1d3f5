namespace Tuckaway.Game;

/// <summary>A square picture of a finished room, painted off the main thread when it is first wanted.</summary>
/// <param name="path">The room's file.</param>
/// <param name="side">In pixels.</param>
public sealed class RoomPicture(string path, int side)
{
    private Operation<Sprite>? painting;

    /// <summary>Reveals the image once it has the picture. It stays hidden when the room cannot be drawn.</summary>
    public void ShowIn(Image image)
    {
        image.Enabled = false;
        painting ??= Background.Run(() => Layout.Read(ContentText.Bundled(path)).Preview(side, side, finished: true));
        painting.Then(() =>
        {
            if (painting.Error is { } failure)
                Log.Error($"The picture of {path} cannot be drawn: {failure.Message}");
            else if (image.Exists())
                (image.Sprite, image.Enabled) = (painting.Result, true);
        });
    }
}
