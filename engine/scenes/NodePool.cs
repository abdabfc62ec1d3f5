namespace Tuckaway.Engine;

/// <summary>
/// Hands out copies of templates and takes them back, hidden, to hand them out again. It is found by its node's name.
/// </summary>
public sealed class NodePool(params IEnumerable<Node> templates) : Component
{
    private readonly List<Node> templates = [.. templates];
    private readonly Dictionary<Node, Loan> loans = [];
    private readonly List<(Node Copy, Node Template)> spares = [];

    /// <exception cref="KeyNotFoundException">No running pool has that name.</exception>
    public static NodePool Named(string name) => Running<NodePool>.All.Find(pool => pool.Node.Name == name)
        ?? throw new KeyNotFoundException($"There is no pool '{name}'.");

    /// <exception cref="KeyNotFoundException">The pool has no template of that name.</exception>
    public Node Template(string name) => templates.Find(template => template.Name == name)
        ?? throw new KeyNotFoundException($"Pool '{Node.Name}' has no template '{name}'.");

    /// <summary>
    /// Shows a copy under the parent, or under the pool. A template that is new to the pool joins it.
    /// </summary>
    /// <param name="pose">In the world; without one the copy gets the template's local pose.</param>
    public Node Spawn(Node template, Node? parent = null, (Vector3 Position, Quaternion Rotation)? pose = null)
    {
        if (!templates.Contains(template))
            templates.Add(template);

        var copy = TakeSpare(template) ?? template.Copy();
        copy.Active = false;
        copy.SetParent(parent ?? Node);
        (copy.LocalPosition, copy.LocalRotation) = (template.LocalPosition, template.LocalRotation);
        copy.LocalScale = template.LocalScale;
        if (pose is var (position, rotation))
            (copy.Position, copy.Rotation) = (position, rotation);

        loans[copy] = new Loan(template);
        copy.Active = true;
        return copy;
    }

    /// <summary>
    /// Takes a copy back, and moves it under the parent if one is given. Any other node is left alone.
    /// </summary>
    public void Despawn(Node copy, Node? parent = null)
    {
        if (!loans.Remove(copy, out var loan))
            return;

        copy.Active = false;
        copy.SetParent(parent ?? copy.Parent);
        spares.Add((copy, loan.Template));
    }

    /// <summary>The same after some seconds of game time, unless the copy has come back in between.</summary>
    public void Despawn(Node copy, float delay, Node? parent = null)
    {
        var loan = loans.GetValueOrDefault(copy);
        After(delay, () =>
        {
            if (loans.GetValueOrDefault(copy) == loan)
                Despawn(copy, parent);
        });
    }

    private protected override void OnRunningChanged() => Running<NodePool>.Note(this);

    private Node? TakeSpare(Node template)
    {
        spares.RemoveAll(static spare => spare.Copy.IsDestroyed);
        int index = spares.FindLastIndex(spare => spare.Template == template);
        if (index < 0)
            return null;

        var copy = spares[index].Copy;
        spares.RemoveAt(index);
        return copy;
    }

    /// <summary>One time that a copy is out.</summary>
    private sealed class Loan(Node template)
    {
        public Node Template => template;
    }
}
