namespace Tuckaway.Game;

/// <summary>Turns a book's page with an animation.</summary>
public sealed class AutoFlip(PageCurlBook book) : Component
{
    private const float Seconds = 0.75f;

    public void FlipRightPage() => Flip(from: 0, to: 1);

    public void FlipLeftPage() => Flip(from: 1, to: 0);

    /// <summary>Drops a turn under way, which then never ends.</summary>
    public void Cancel() => Tweens.Kill(this);

    private void Flip(int from, int to)
    {
        book.ShowTurn(from);
        Tweens.Between(this, from, to, Seconds, book.ShowTurn).Eased(Ease.OutSine).OnComplete(() => book.EndTurn(to));
    }
}
