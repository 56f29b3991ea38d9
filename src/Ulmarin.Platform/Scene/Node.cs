namespace Ulmarin.Platform;

/// <summary>
/// An object of the scene tree. Later siblings are drawn over earlier ones and take the tap.
/// A node without a name only arranges its children: paths and <see cref="Parent"/> look straight through it.
/// </summary>
public partial class Node
{
    private static readonly List<Node> NoChildren = [];

    private List<Node> children = NoChildren;
    private List<Component>? components;
    private Func<Node>? deferredChild;
    private bool destroyed;

    /// <summary>Data, not a caption: often an item id, a person id or a command word.</summary>
    public string Name { get; set; } = "";

    /// <summary>The node whose child this is, named or not.</summary>
    public Node? Container { get; private set; }

    /// <summary>The nearest named node around this one.</summary>
    public Node Parent => Container switch
    {
        null => throw new InvalidOperationException($"'{Name}' has no parent."),
        { Name: "" } => Container.Parent,
        _ => Container,
    };

    public IReadOnlyList<Node> Children
    {
        get
        {
            if (deferredChild is { } build)
            {
                deferredChild = null;
                Add(build());
            }
            return children;
        }
    }

    /// <summary>The node's own flag, whatever its parents do.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Container?.Damage(Frame);
            Container?.Relayout();
        }
    } = true;

    /// <summary>Visible, as is everything around it up to the stage.</summary>
    public bool IsShown => Visible && !destroyed && (Container?.IsShown ?? this is Stage);

    public bool IsDestroyed => destroyed || Container is { IsDestroyed: true };

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    public T Add<T>(T child) where T : Node
    {
        if (children == NoChildren) children = [];
        children.Add(child);
        child.Container = this;
        Relayout();
        return child;
    }

    /// <summary>
    /// Puts off building the node's content until somebody looks at it, so that a long list costs only what is seen.
    /// </summary>
    public void AddLater(Func<Node> build)
    {
        deferredChild = build;
        Relayout();
    }

    /// <summary>The node leaves lookups and child counts at once.</summary>
    public void Destroy()
    {
        Hide();
        Container?.children.Remove(this);
        Container = null;
        destroyed = true;
    }

    public void DestroyChildren()
    {
        if (children.Count == 0) return;
        foreach (var child in children)
        {
            child.Container = null;
            child.destroyed = true;
        }
        children.Clear();
        Repaint();
        Relayout();
    }

    public void BringToFront() => MoveAmongSiblings(Container!.children.Count - 1);

    public void SendToBack() => MoveAmongSiblings(0);

    /// <summary>
    /// Looks below this node for a slash-separated path, hidden objects included. The path may start at
    /// any depth, and every object of its first name is tried until the whole path fits.
    /// </summary>
    public Node? TryFind(string path)
    {
        _ = Children;
        var names = path.Split('/');
        return Follow(names) ?? Search(names);
    }

    public Node Find(string path) => TryFind(path) ?? throw new KeyNotFoundException($"Nothing at '{path}' under '{Name}'.");

    public T Find<T>(string path) where T : Node => (T)Find(path);

    /// <summary>Everything below this node, each node before its children.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>This node and everything around it, from the inside out.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Container)
            yield return node;
    }

    public T Attach<T>(T component) where T : Component
    {
        (components ??= []).Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Component<T>() where T : Component =>
        components?.OfType<T>().FirstOrDefault() ?? throw new KeyNotFoundException($"'{Name}' carries no {typeof(T).Name}.");

    private Node? Follow(ReadOnlySpan<string> names)
    {
        if (names.IsEmpty) return this;
        foreach (var child in children)
        {
            var found = child.Name == "" ? child.Follow(names) : child.Name == names[0] ? child.Follow(names[1..]) : null;
            if (found is not null) return found;
        }
        return null;
    }

    private Node? Search(ReadOnlySpan<string> names)
    {
        foreach (var child in children)
        {
            if (((child.Name == names[0] ? child.Follow(names[1..]) : null) ?? child.Search(names)) is { } found)
                return found;
        }
        return null;
    }

    private void MoveAmongSiblings(int place)
    {
        var siblings = Container!.children;
        if (siblings[place] == this) return;
        siblings.Remove(this);
        siblings.Insert(place, this);
        Repaint();
        Container.Relayout();
    }
}
