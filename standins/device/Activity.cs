namespace Tuckaway.StandIns;

/// <summary>
/// The activity that the game runs in. It serves as its own window and resources, which hold nothing.
/// </summary>
internal sealed class Activity
{
    private const int NoSuchResource = 0;

    public Activity getWindow() => this;

    public Activity getResources() => this;

    /// <summary>A desktop has no navigation bar, nor anything else that is looked up here.</summary>
    public int getIdentifier(string name, string kind, string package) => NoSuchResource;

    public Folder getFilesDir() => new(Device.DataPath);

    public void runOnUiThread(Action action) => MainThread.Post(action);

    public void startActivity(NativeObject intent) =>
        DeviceStandIn.Note(nameof(startActivity), ((Intent)intent.Target).Fields);

    internal sealed class Folder(string path)
    {
        public string getAbsolutePath() => Path.GetFullPath(path);
    }
}
