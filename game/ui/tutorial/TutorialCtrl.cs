namespace Tuckaway.Game;

// PENDING(levels)
public sealed class TutorialCtrl : Singleton<TutorialCtrl>
{
    public static Widget Build() => new("Tutorial", new TutorialCtrl());
}
