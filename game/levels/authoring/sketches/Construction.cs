using Tuckaway.Game;

namespace Wendal;

/// <summary>A building and its furnishings.</summary>
public sealed class Construction : Component
{
    public List<InteriorObject> listInteriorObjects = [];
}
