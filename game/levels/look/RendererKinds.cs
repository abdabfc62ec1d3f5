/*
 * Flags that pick whether sprite renderers, other renderers or both qualify.
 */
namespace Tuckaway.Game;

[Flags]
public enum RendererKinds
{
    None = 0,
    Sprite = 1,
    Others = 2,
    All = Sprite | Others,
}
