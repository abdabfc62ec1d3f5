namespace tolvex.sdk;

/// <summary>The place of the social network's client, which this build leaves out. It needs a node to itself.</summary>
public sealed class FBHelper : Component
{
    public static FBHelper? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Log.Info("qorlu FB helper Awake 1");
            Instance = this;
            return;
        }

        Log.Info("qorlu FB helper Awake 2");
        Log.Info("qorlu FB helper Awake 3");
        Node.Destroy();
    }
}
