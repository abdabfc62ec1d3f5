namespace Tuckaway.Engine;

/// <summary>The present shape and look of one figure.</summary>
public sealed class Pose : ICopiedWithOwner
{
    private readonly BonePose[] bones;
    private readonly SlotPose[] slots;

    public Pose(SkeletonData data)
    {
        Data = data;
        bones = new BonePose[data.Bones.Count];
        slots = [.. data.Slots.Select(slot => new SlotPose(slot, data.BoneIndex(slot.Bone)))];
        Skin = data.Skins.FirstOrDefault();
    }

    public SkeletonData Data { get; }
    public Skin? Skin { get; set; }

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<SlotPose> Slots => slots;

    /// <exception cref="ArgumentException">The skeleton has no such skin.</exception>
    public void SetSkin(string name) => Skin = Data.FindSkin(name) ?? throw new ArgumentException($"No skin '{name}'.");

    public SlotPose? FindSlot(string name) => Data.SlotIndex(name) is >= 0 and var index ? slots[index] : null;

    /// <summary>Puts bones and slots back into the set-up pose. The skin stays.</summary>
    public void Reset()
    {
        Array.Clear(bones);
        ResetSlots();
    }

    public void ResetSlots()
    {
        foreach (var slot in slots)
            slot.Reset();
    }

    /// <summary>What a slot shows now, and the transform from that picture's units into the skeleton's.</summary>
    public Sprite? Picture(SlotPose slot, out Matrix3x2 transform)
    {
        transform = Matrix3x2.Identity;
        if (slot.ShownAttachment is not { } name || FindAttachment(slot.Name, name) is not { } attachment)
            return null;

        transform = Compose(attachment.Position, attachment.Rotation, attachment.Scale) * BoneToRoot(slot.BoneIndex);
        return attachment.Sprite;
    }

    /// <summary>Draws the pose in the painter's space, in the skeleton's units.</summary>
    public void Draw(Painter painter, Color tint)
    {
        foreach (var slot in slots)
        {
            if (Picture(slot, out var transform) is { } sprite)
                painter.DrawSprite(sprite, transform, slot.ShownColor * tint);
        }
    }

    internal ref BonePose BoneNamed(string name) => ref bones[Data.BoneIndex(name)];

    internal void ClearAnimation()
    {
        Array.Clear(bones);
        foreach (var slot in slots)
            slot.ClearAnimation();
    }

    private static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale) =>
        Matrix3x2.CreateScale(scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
        * Matrix3x2.CreateTranslation(position);

    private Attachment? FindAttachment(string slot, string name) =>
        Skin?.Find(slot, name) ?? (Data.Skins.Count > 0 ? Data.Skins[0].Find(slot, name) : null);

    private Matrix3x2 BoneToRoot(int index)
    {
        if (index < 0)
            return Matrix3x2.Identity;

        var (bone, moved) = (Data.Bones[index], bones[index]);
        var scale = bone.Scale * (Vector2.One + moved.Stretch);
        return Compose(bone.Position + moved.Position, bone.Rotation + moved.Rotation, scale)
            * BoneToRoot(Data.BoneIndex(bone.Parent));
    }
}
