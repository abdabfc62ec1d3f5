namespace Tuckaway.Game;

/// <summary>Animations that any part of the scene may share.</summary>
public sealed class ResourcesManager : Singleton<ResourcesManager>
{
    public SkeletonData? boxAnim { get; init; }
    public SkeletonData? textAnim { get; init; }
}
