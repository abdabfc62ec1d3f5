namespace Tuckaway.Engine;

/// <summary>A loaded asset from which objects of the scene are made.</summary>
public interface INodeMaker
{
    /// <summary>Makes a new node with no parent, on the main thread.</summary>
    Node MakeNode();
}
