namespace Myapi;

/// <summary>A level's difficulty. Sent by name.</summary>
public enum TypeDif
{
    Easy,
    Normal,
    Hard,
}
