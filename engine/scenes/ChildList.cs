using System.Collections;

namespace Tuckaway.Engine;

/// <summary>A node's children, in order. Written <c>Children = { a, b }</c> in an object initialiser.</summary>
public sealed class ChildList : IReadOnlyList<Node>
{
    private readonly Node owner;
    private readonly List<Node> nodes = [];

    internal ChildList(Node owner) => this.owner = owner;

    public int Count => nodes.Count;

    public Node this[int index] => nodes[index];

    /// <summary>Puts a node last under the owner, keeping its local pose.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(owner);
        return child;
    }

    /// <summary>Adds the node that carries the component.</summary>
    public void Add(Component component) => Add(component.Node);

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public Node[] ToArray() => nodes.Count == 0 ? [] : nodes.ToArray();

    public List<Node>.Enumerator GetEnumerator() => nodes.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal int IndexOf(Node child) => nodes.IndexOf(child);

    internal void Append(Node child) => nodes.Add(child);

    internal void Remove(Node child) => nodes.Remove(child);

    internal void Move(Node child, int index)
    {
        nodes.Remove(child);
        nodes.Insert(Math.Clamp(index, 0, nodes.Count), child);
    }
}
