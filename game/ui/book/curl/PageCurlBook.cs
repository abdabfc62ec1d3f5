namespace Tuckaway.Game;

/// <summary>An open book of two sheets, of which the first can be turned to show the second.</summary>
public sealed class PageCurlBook : Component
{
    /// <summary>Raised when a turn, in either direction, has ended.</summary>
    public event Action? OnFlip;

    /// <summary>From the top.</summary>
    public required BookPaper[] papers { get; init; }

    /// <summary>The sheet that lies open on the right; those before it lie on the left.</summary>
    public int CurrentPaper
    {
        get;
        set
        {
            field = value;
            papers[0].Node.BringToFront();
            for (int i = 0; i < papers.Length; i++)
                (papers[i].Node.Active, papers[i].Progress) = (i == value, i < value ? 1 : 0);
        }
    }

    public void Initialize() => CurrentPaper = 0;

    public void SwapPapers()
    {
        Array.Reverse(papers);
        CurrentPaper = CurrentPaper;
    }

    /// <summary>Shows the first sheet on its way from the right (0) to the left (1).</summary>
    public void ShowTurn(float progress)
    {
        papers[0].Node.Active = papers[1].Node.Active = true;
        papers[0].Progress = progress;
    }

    public void EndTurn(int openPaper)
    {
        CurrentPaper = openPaper;
        OnFlip?.Invoke();
    }
}
