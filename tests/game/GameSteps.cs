using Tuckaway.Game;

namespace Tuckaway.Tests;

/// <summary>Short ways to a state of the game from which a test starts.</summary>
public static class GameSteps
{
    extension(Driver game)
    {
        public Level? CurrentLevel => LevelController.Instance.currentLevel.OrNull();

        /// <summary>Starts as a player who has reached the level; from the second on, that is in the menu.</summary>
        public void StartAt(int levelIndex)
        {
            DataManager.CurrentLevelIndex = levelIndex;
            DataManager.Level = levelIndex + 1;
            game.Ready();
        }

        /// <summary>Starts the game and opens the level.</summary>
        public void PlayLevel(int levelIndex)
        {
            game.StartAt(levelIndex);
            if (levelIndex > 0)
                GameManager.Instance.LoadLevel(levelIndex);
            game.Ready();
        }

        /// <summary>Shows a popup and waits until it takes input.</summary>
        public T Open<T>() where T : PopupUI
        {
            var popup = UIManager.Instance.ShowPopup<T>();
            game.Ready();
            return popup;
        }

        /// <summary>Proves that the level takes input, by placing a sticker.</summary>
        public void AssertPlayable()
        {
            game.Ready();
            int before = game.PlacedStickers;
            game.Place(1);
            Assert.Equal(before + 1, game.PlacedStickers);
        }

        public int PlacedStickers =>
            DataManager.Instance.GetItemDoneMap(LevelController.Instance.GetIdCurLevel()).Count;
    }
}
