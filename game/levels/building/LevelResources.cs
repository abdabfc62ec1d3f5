namespace Tuckaway.Game;

public static class LevelResources
{
    /// <summary>Teaches the content system to load levels, and offers the built-in resources that they use.</summary>
    public static void Register()
    {
        ContentSystem.RegisterLoader(LevelAsset.Kind, LevelAsset.Load);
        Resources.Register(RollMaterial.ResourcePath, () => new RollMaterial());
        Resources.Register(SweepManualRotate.ResourcePath, SweepManualRotate.Template);
    }
}
