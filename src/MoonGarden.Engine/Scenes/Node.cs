namespace MoonGarden.Engine;

/// <summary>An object of a scene: a name, a place among its parent's children, a transform and components.</summary>
public sealed partial class Node
{
    /// <summary>Shared by every node that has none yet: most nodes are the leaves of a rig.</summary>
    private static readonly List<Node> NoChildren = [];

    private List<Node> _children = NoChildren;
    private readonly List<Component> _components = [];

    internal Node(string name) => Name = name;

    public string Name { get; set; }

    public int Id { get; } = World.Current.NewId();

    public Node? Parent { get; private set; }

    /// <summary>The scene that holds it. A template's nodes have none until the template is complete.</summary>
    public Scene Scene { get; private set; } = null!;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;

    /// <summary>Makes an empty last child at a local position.</summary>
    public Node Child(string name, float x = 0, float y = 0)
    {
        var child = new Node(name) { LocalPosition = new Vector2(x, y) };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a component; on a node that is active in a scene its creation hook runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        HasPointerTarget |= component is IPointerTarget;
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this node, then up through its parents.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this node and below it, in tree order.</summary>
    public List<T> GetAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            foreach (Component component in node._components)
            {
                if (component is T match)
                    found.Add(match);
            }

            foreach (Node child in node._children)
            {
                if (child.Active || includeInactive)
                    Collect(child);
            }
        }
    }

    /// <summary>Follows a path such as "Shape/Pea", through inactive children too.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in _children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first node of that name at any depth below, active or not: the way to a rig's part.</summary>
    public Node? Search(string name)
    {
        foreach (Node child in _children)
        {
            if ((child.Name == name ? child : child.Search(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Search"/>, for a node that must be there.</summary>
    public Node Part(string name) => Search(name) ?? throw new InvalidOperationException($"{this} has no part \"{name}\".");

    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        (Vector2 position, float rotation, Vector2 scale) = (Position, WorldRotation, WorldScale);
        Parent?._children.Remove(this);
        Parent = parent;
        if (parent._children == NoChildren)
            parent._children = [];
        parent._children.Add(this);
        Invalidate();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        Refresh();
    }

    /// <summary>The place among its siblings; on a canvas, later ones are on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
