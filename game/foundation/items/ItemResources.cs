using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>A label that shows the balance of a currency.</summary>
public sealed class ItemResources : Component
{
    private const float CountSeconds = 0.5f;
    private const float EffectSeconds = 0.2f;

    private int currentValue;

    public RES_type type { get; init; }
    public required Label text { get; init; }
    public ParticleEmitter? vfx { get; init; }

    private int Balance => GameRes.getRes(type, 0);

    /// <summary>Counts from the number shown last to the balance.</summary>
    public void UpdateText() => CountFrom(currentValue);

    public void ResourceChange(object? obj) => UpdateText();

    /// <summary>Shows, with the effect, the arrival of an amount that the balance already holds.</summary>
    public void UpdateResourcesFill(int value)
    {
        vfx?.Play();
        CountFrom(Balance - value).Delayed(EffectSeconds);
    }

    /// <summary>Shows what the balance would be after a change.</summary>
    public void UpdateResources(int value) => text.Text = $"{Balance + value}";

    protected override void OnEnable()
    {
        currentValue = Balance;
        UpdateResources(0);
    }

    private Tween CountFrom(int start) => text.Count(start, currentValue = Balance, CountSeconds);
}
