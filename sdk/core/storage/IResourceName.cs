namespace tolvex.sdk;

/// <summary>A record of the game's that stands for a currency in <see cref="GameRes"/>.</summary>
public interface IResourceName
{
    /// <summary>The name under which the balance is stored, such as "gold" or "gold_3".</summary>
    string ToString();
}
