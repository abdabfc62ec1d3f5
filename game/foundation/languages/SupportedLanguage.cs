namespace Tuckaway.Game;

/// <summary>The game's languages. The numbers are stored.</summary>
public enum SupportedLanguage
{
    None = -1,
    English,
    Vietnamese,
    Indonesian,
    Hindi,
    Filipino,
    Russian,
    Thai,
    Spanish_Mexico,
    Portuguese_Brazil,
    Turkish,
}
