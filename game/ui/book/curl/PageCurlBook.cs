namespace Tuckaway.Game;

/// <summary>An open book of two sheets, of which the first can be turned to show the second.</summary>
public sealed class PageCurlBook : Component
{
    /// <summary>A turn's shapes near its ends take other ways through the graphics card than in its middle.</summary>
    private static readonly float[] RehearsedProgress = [0.02f, 0.5f, 0.98f];

    private bool hasRehearsed;

    /// <summary>The poses in which a small corner of the sheet has each of its few counts of corners.</summary>
    private Operation<List<float>>? smallCorners;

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

    public void Initialize()
    {
        CurrentPaper = 0;

        // The search takes a while, and its poses are wanted only once the sheet has its print.
        var size = papers[0].Widget.Size;
        smallCorners = Background.Run(() => PageCurl.FewCorneredProgress(size));
    }

    /// <summary>
    /// Has the first sheet drawn out of sight at the start, middle and end of a turn, and with each count of corners
    /// that a small corner of it takes, so that the first real turn does not wait for the graphics card to ready its
    /// look. Best done once the sheet has its print.
    /// </summary>
    public void RehearseTurn()
    {
        if (hasRehearsed)
            return;

        hasRehearsed = true;
        Rehearse(RehearsedProgress);
        smallCorners?.Then(Rehearse);
    }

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

    private void Rehearse(IEnumerable<float> poses)
    {
        var sheet = papers[0];
        float resting = 0;
        foreach (float progress in poses)
        {
            FramePainter.Rehearse(
                this, () => (resting, sheet.Progress) = (sheet.Progress, progress), () => sheet.Progress = resting);
        }
    }
}
