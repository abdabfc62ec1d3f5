namespace Tuckaway.Engine;

/// <summary>What all copies of an animated figure share. It never changes, and may be made on any thread.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, int> boneIndices = [];
    private readonly Dictionary<string, int> slotIndices = [];

    /// <param name="bones">Each after its parent.</param>
    /// <param name="slots">From back to front.</param>
    /// <param name="skins">The first is worn at the start and fills the gaps of the others.</param>
    /// <param name="animations">What the figure can do.</param>
    /// <exception cref="ArgumentException">A name is used twice or refers to nothing.</exception>
    public SkeletonData(
        IEnumerable<Bone> bones,
        IEnumerable<Slot> slots,
        IEnumerable<Skin> skins,
        IEnumerable<AnimationClip> animations)
    {
        Bones = [.. bones];
        Slots = [.. slots];
        Skins = [.. skins];
        Animations = [.. animations];
        IndexBones();
        IndexSlots();
        CheckTargets();
    }

    public IReadOnlyList<Bone> Bones { get; }
    public IReadOnlyList<Slot> Slots { get; }
    public IReadOnlyList<Skin> Skins { get; }
    public IReadOnlyList<AnimationClip> Animations { get; }

    public AnimationClip? FindAnimation(string name) => Animations.FirstOrDefault(clip => clip.Name == name);

    public Skin? FindSkin(string name) => Skins.FirstOrDefault(skin => skin.Name == name);

    internal int BoneIndex(string? name) => name is null ? -1 : boneIndices.GetValueOrDefault(name, -1);

    internal int SlotIndex(string name) => slotIndices.GetValueOrDefault(name, -1);

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new ArgumentException(complaint);
    }

    private void IndexBones()
    {
        foreach (var bone in Bones)
        {
            Require(bone.Parent is null || BoneIndex(bone.Parent) >= 0, $"Bone '{bone.Name}' must follow its parent.");
            Require(boneIndices.TryAdd(bone.Name, boneIndices.Count), $"Two bones are named '{bone.Name}'.");
        }
    }

    private void IndexSlots()
    {
        foreach (var slot in Slots)
        {
            Require(BoneIndex(slot.Bone) >= 0, $"Slot '{slot.Name}' is on the unknown bone '{slot.Bone}'.");
            Require(slotIndices.TryAdd(slot.Name, slotIndices.Count), $"Two slots are named '{slot.Name}'.");
        }
    }

    private void CheckTargets()
    {
        foreach (var (slot, name, _, _, _) in Skins.SelectMany(skin => skin.Attachments))
            Require(SlotIndex(slot) >= 0, $"Attachment '{name}' is for the unknown slot '{slot}'.");

        foreach (var clip in Animations)
        {
            foreach (var timeline in clip.Timelines)
            {
                int index = timeline.DrivesSlot ? SlotIndex(timeline.Target) : BoneIndex(timeline.Target);
                Require(index >= 0, $"Animation '{clip.Name}' drives the unknown '{timeline.Target}'.");
            }
        }
    }
}
