namespace Tuckaway.Engine;

/// <summary>A slot of one figure. Animations play on top of what is set here.</summary>
public sealed class SlotPose : ICopiedWithOwner
{
    private const float SwitchingWeight = 0.5f;

    private readonly Slot slot;
    private Vector4 tint;
    private (bool IsSet, string? Name) switched;

    internal SlotPose(Slot slot, int boneIndex)
    {
        this.slot = slot;
        BoneIndex = boneIndex;
        Reset();
    }

    public string Name => slot.Name;
    public Color Color { get; set; }

    /// <summary>The name of the attachment to show, or null for none.</summary>
    public string? Attachment { get; set; }

    public Color ShownColor => Color * new Color(tint.X, tint.Y, tint.Z, tint.W);
    public string? ShownAttachment => switched.IsSet ? switched.Name : Attachment;

    internal int BoneIndex { get; }

    internal void Reset()
    {
        Color = slot.Color;
        Attachment = slot.Attachment;
        ClearAnimation();
    }

    internal void ClearAnimation() => (tint, switched) = (Vector4.One, default);

    internal void AddTint(Color color, float weight) =>
        tint += (new Vector4(color.R, color.G, color.B, color.A) - Vector4.One) * weight;

    internal void Switch(string? attachment, float weight)
    {
        if (weight >= SwitchingWeight)
            switched = (true, attachment);
    }
}
