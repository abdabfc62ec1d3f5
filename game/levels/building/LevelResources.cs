namespace Tuckaway.Game;

public static class LevelResources
{
    /// <summary>Teaches the content system to load levels and rooms, and offers the resources that they use.</summary>
    public static void Register()
    {
        ContentSystem.RegisterLoader(LevelAsset.Kind, LevelAsset.Load);
        ContentSystem.RegisterLoader(RoomAsset.Kind, RoomAsset.Load);
        Resources.Register(RollMaterial.ResourcePath, () => new RollMaterial());
        Resources.Register(SweepManualRotate.ResourcePath, SweepManualRotate.Template);
    }
}
