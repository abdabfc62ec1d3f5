namespace Tuckaway.Game;

/// <summary>An object of the world that the <see cref="InteractHandler"/> can hand a touch to.</summary>
public abstract class BaseInteractableObject(InteractionType type) : Component
{
    public InteractionType TypeOfInteraction { get; protected set; } = type;

    /// <summary>Moves it in the plane; its depth stays.</summary>
    public virtual void SetPosition(Vector3 position) => Node.Position = position with { Z = Node.Position.Z };

    protected override void OnCreate() => Node.Tag = Layers.InteractableTag;
}
