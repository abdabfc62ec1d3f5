namespace Tuckaway.Game;

// PENDING(levels)
public sealed class CamCtrl : Singleton<CamCtrl>
{
    public static Node Build() => new("Cameras", new CamCtrl());
    public void Initialize() { }
}
