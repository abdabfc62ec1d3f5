namespace Tuckaway.Engine;

public partial class Node
{
    /// <summary>
    /// Copies the subtree, and puts the copy under <paramref name="parent"/> when one is given. Fields that refer to
    /// something inside the subtree refer to its copy; collections and <see cref="ICopiedWithOwner"/> records are
    /// copied too. Delegates, events, tasks and tweens are left behind, so wire a copy in its creation hook.
    /// </summary>
    public Node Copy(Node? parent = null)
    {
        var copier = new Copier();
        var copy = CopyStructure(copier);
        copier.RedirectReferences();
        copy.SetParent(parent);
        return copy;
    }

    private Node CopyStructure(Copier copier)
    {
        var copy = (Node)MemberwiseClone();
        copy.Parent = null;
        copy.Children = new ChildList(copy);
        copy.components = [];
        copy.IsLive = copy.IsSceneRoot = copy.OutlivesScene = false;
        copy.poseIsStale = true;
        copier.Note(this, copy);

        foreach (var component in components)
            copier.Note(component, copy.Add(component.CopyDetached()));
        foreach (var child in Children)
            child.CopyStructure(copier).SetParent(copy);
        return copy;
    }
}
