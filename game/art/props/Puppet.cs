/*
 * Converts a Prop into skeleton data that can be animated. The constructor turns joints into
 * bones, cuts the pieces into layers with a slot and a sprite for each, and groups the tracks into
 * clips. The puppet owns those sprites until Dispose.
 */
namespace Tuckaway.Game;

/// <summary>A moving prop cut into pictures on a skeleton, whose origin is the centre of the prop's sprite.</summary>
internal sealed class Puppet : IDisposable
{
    private readonly List<Attachment> attachments = [];

    public Puppet(Prop prop, int id)
    {
        // Pivots are positions on the page, but a bone is placed relative to its parent, hence the
        // subtraction below; the root is measured from the centre of the drawing.
        var pivots = prop.Rig.Joints.ToDictionary(joint => joint.Name, joint => joint.Pivot);
        var bones = prop.Rig.Joints.Select(joint => new Bone(
            joint.Name,
            joint.Parent,
            Iso.Upright(joint.Pivot - (joint.Parent is null ? prop.Drawing.Bounds.Center : pivots[joint.Parent]))));

        var slots = new List<Slot>();
        foreach (var layer in LayersOf(prop))
        {
            // The running number keeps names unique when a bone has several layers, as in "root
            // 0", "arm 1", "root 2".
            string bone = layer[0].Bone, name = $"{bone} {slots.Count}";
            slots.Add(new Slot(name, bone, name));
            attachments.Add(new Attachment(name, name, new Drawing(layer).ToSprite(name, pivots[bone])));
        }

        var animations = prop.Rig.Tracks.GroupBy(track => track.Animation).Select(tracks =>
            new AnimationClip(NameOf(id, tracks.Key), [.. tracks.SelectMany(track => track.ToTimelines(slots))]));
        Skeleton = new SkeletonData(bones, slots, [new Skin("default", attachments)], animations);
    }

    public SkeletonData Skeleton { get; }

    public static string NameOf(int id, string animation) => $"{id}_{animation}";

    public void Dispose() => attachments.ForEach(attachment => attachment.Sprite.Dispose());

    /// <summary>The runs of pieces that share a bone, from back to front.</summary>
    private static List<List<Piece>> LayersOf(Prop prop)
    {
        var layers = new List<List<Piece>>();
        foreach (var piece in prop.Pieces)
        {
            // Only neighbours are merged: joining two runs of one bone across another bone's
            // pieces would change what covers what.
            if (layers.Count == 0 || layers[^1][0].Bone != piece.Bone)
                layers.Add([]);

            layers[^1].Add(piece);
        }

        return layers;
    }
}
