namespace Myapi;

/// <summary>How a level began or ended. Sent by name.</summary>
public enum LevelPassStatus
{
    Play,
    PlayRe,
    PlayAgain,
    Win,
    WinAgain,
    Lose,
    LoseAgain,
    Skip,
    End4Re,
    EndOther,
}
