/*
 * Hands each authoring call to a StepScript built afresh over this sticker's node, action list and
 * layerID, so a changed layerID counts from the next call.
 */
namespace Tuckaway.Game;

public sealed partial class ItemVip
{
    private StepScript Script => new(Node, actions, layerID);

    public void SetUpChangeSprite(Node picture) => Script.AppendSwitch(picture);

    public void SetUpOpenSprite(Node picture, int isMinus) => Script.AppendReveal(picture, isMinus);

    public SkeletonRenderer CreateAnimBase(SkeletonData data) => skeletonAnimation = Script.AddSkeleton(data);

    public void SetUpAnimStart(SkeletonData data) => skeletonAnimation = Script.PrependFall(data, id);
}
