namespace MoonGarden.Engine;

/// <summary>A recipe for a node and everything below it. No hook runs until the recipe has finished.</summary>
public sealed class Template(string path, Action<Node> build)
{
    public string Path { get; } = path;

    /// <summary>The last step of the path, which is the name of every node made from it.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Makes one, at the local position that the recipe gives it.</summary>
    public Node Create(Node parent)
    {
        Node node = Build();
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    public Node Create(Node parent, Vector2 worldPosition)
    {
        Node node = Build();
        node.LocalPosition = parent.ToLocal(worldPosition);
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    /// <summary>Makes one and returns the component on its root.</summary>
    public T Create<T>(Node parent) where T : class => Create(parent).Require<T>();

    /// <summary>Makes one that looks and moves but does nothing: no game component, no clip event.</summary>
    public Node CreateLifeless(Node parent)
    {
        Node node = Build();
        foreach (Component component in node.GetAll<Component>(includeInactive: true))
        {
            if (component is Animator animator)
                animator.FiresEvents = false;
            else if (component is Area || component.GetType().Assembly != typeof(Node).Assembly)
                component.Node.ComponentList.Remove(component);
        }

        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    private Node Build()
    {
        var node = new Node(Name);
        build(node);
        return node;
    }
}
