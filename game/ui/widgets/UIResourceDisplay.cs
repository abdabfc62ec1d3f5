namespace Tuckaway.Game;

/// <summary>A gold counter that follows the balance while it is enabled.</summary>
public sealed partial class UIResourceDisplay : Component
{
    /// <summary>The time that flying coins take to get here.</summary>
    private const float DelaySeconds = 1;

    private const float CountSeconds = 0.5f;

    public required Label goldText { get; init; }

    /// <summary>Where flying coins land.</summary>
    public required Widget CoinIcon { get; init; }

    protected override void OnEnable()
    {
        goldText.Text = DataManager.Gold.ToString();
        DataManager.OnAddGold += OnUpdateGold;
    }

    protected override void OnDisable()
    {
        DataManager.OnAddGold -= OnUpdateGold;
        Tweens.Kill(this);
    }

    private void OnUpdateGold(int preValue, int currentValue)
    {
        if (preValue < currentValue)
            Sounds.Play(Sounds.AddCoin);
        Tweens.Delay(DelaySeconds, () => goldText.Count(preValue, currentValue, CountSeconds).WithId(this))
            .WithId(this);
    }
}
