namespace Tuckaway.Game;

public sealed partial class LevelController
{
    private ContentHandle<Node>? comingRoom;

    public DecorHome? currentDecor { get; set; }

    /// <summary>The catalogue entry of the room that was opened last.</summary>
    public LevelDecorData? decorData { get; private set; }

    public UIScreenDecor? uIScreenDecor { get; private set; }

    public bool IsRoomOpen => currentDecor.Exists();

    /// <summary>Whether a room is on its way.</summary>
    public bool IsRoomComing => comingRoom is not null;

    /// <summary>Opens a room with no transition. What is on screen stays unless and until it arrives.</summary>
    public void LoadLevelDecor(LevelDecorData data)
    {
        ForgetComingRoom();
        comingRoom = ContentSystem.Instantiate(data.decorTemplate, Node);
        comingRoom.Then(handle =>
        {
            if (handle != comingRoom)
                return;

            comingRoom = null;
            if (handle.Result is { } room)
            {
                handleCached?.Release();
                handleCached = handle;
                OpenRoom(room.Require<DecorHome>(), data);
            }
            else
            {
                Log.Error($"Failed to load level decor: {data.decorTemplate} ({handle.Error})");
                handle.Release();
            }
        });
    }

    private void OpenRoom(DecorHome room, LevelDecorData data)
    {
        (currentDecor, decorData) = (room, data);
        uIScreenDecor = UIManager.Instance.ShowScreen<UIScreenDecor>();
        room.Init(uIScreenDecor);
    }

    private void UnloadRoom()
    {
        ForgetComingRoom();
        currentDecor.OrNull()?.Node.Destroy();
        currentDecor = null;
    }

    /// <summary>Once the player has gone elsewhere, a room that is late must not burst in.</summary>
    private void ForgetComingRoom()
    {
        comingRoom?.Release();
        comingRoom = null;
    }
}
