/*
 * Declares decor with nothing in it: the list of rooms is empty, a level's decor is null, and
 * initialising or loading one does nothing, so callers have to cope with null and an empty list.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

// PENDING(decor): delete this file.
public sealed record LevelDecorData;

public sealed class UILevelDecor : Component
{
    public required Button btn { get; init; }

    public static UILevelDecor Build() => Kit.On("Room", new UILevelDecor { btn = new Button() });

    public void Init(LevelDecorData data)
    {
    }
}

public sealed record LevelDecorSO(List<LevelDecorData> decorList);

public sealed partial class DataManager
{
    public LevelDecorSO levelDecorSO { get; } = new([]);
}

public sealed partial class LevelController
{
    public LevelDecorData? decorData => null;

    public void LoadLevelDecor(LevelDecorData data)
    {
    }
}
