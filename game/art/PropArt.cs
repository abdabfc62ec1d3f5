namespace Tuckaway.Game;

/// <summary>A prop made ready for the screen. Points are in world units from the centre of its sprite.</summary>
public abstract class PropArt : IDisposable
{
    private readonly Puppet? puppet;

    protected PropArt(Placed placed, Layout layout)
    {
        var drawing = placed.Prop.Drawing;
        Id = placed.Id;
        PropName = placed.Prop.Name;
        Position = layout.ToWorld(placed.Bounds.Center);
        Sprite = drawing.ToSprite(PropName, drawing.Bounds.Center);
        Icon = StickerIcon.Of(placed.Prop);
        Collider = Silhouette.Of(drawing);
        Steps = StickerStep.ScriptOf(placed);
        puppet = placed.Prop.Rig.IsAnimated ? new Puppet(placed.Prop, Id) : null;
        EndAnimation = placed.Prop.Rig.Has(Rig.End) ? Puppet.NameOf(Id, Rig.End) : null;
    }

    /// <summary>Counts from 1. Twins, which fit each other's places, share one.</summary>
    public int Id { get; }

    public string PropName { get; }

    /// <summary>Where the sprite's centre lies in the finished picture.</summary>
    public Vector2 Position { get; }

    public Sprite Sprite { get; }

    /// <summary>The same picture with a white border, small and large props alike at a size for the tray.</summary>
    public Sprite Icon { get; }

    /// <summary>A polygon that hugs the picture.</summary>
    public Vector2[] Collider { get; }

    /// <summary>
    /// Null for a prop that keeps still. At rest it covers the sprite exactly. Its animations are named "{Id}_fall",
    /// "{Id}_idle" and so on, and it always has those two.
    /// </summary>
    public SkeletonData? Skeleton => puppet?.Skeleton;

    /// <summary>What happens once it has been placed.</summary>
    public IReadOnlyList<StickerStep> Steps { get; }

    /// <summary>The animation for the level's win, if it has one.</summary>
    public string? EndAnimation { get; }

    public void Dispose()
    {
        Sprite.Dispose();
        Icon.Dispose();
        puppet?.Dispose();
        GC.SuppressFinalize(this);
    }
}
