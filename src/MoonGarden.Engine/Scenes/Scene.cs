namespace MoonGarden.Engine;

/// <summary>A tree of nodes with a camera and triggers of its own.</summary>
public sealed class Scene
{
    /// <summary>What the camera sees, in world units.</summary>
    public static readonly Vector2 ViewSize = new(19.2f, 10.8f);

    internal Scene(string name)
    {
        Name = name;
        Root = Node.RootOf(this);
        Camera = Root;
    }

    public string Name { get; }

    public Node Root { get; private set; }

    /// <summary>The middle of the view. A canvas below it follows it.</summary>
    public Node Camera { get; private set; }

    internal TriggerSpace Triggers { get; } = new();

    /// <summary>Every enabled <see cref="Area"/> of this scene that a circle touches on that layer, oldest first.</summary>
    public List<Area> OverlapCircle(Vector2 center, float radius, TriggerLayer layer) =>
        Triggers.OverlapCircle(center, radius, layer);

    /// <summary>Builds the scene like a template, so that all of it exists before any hook runs.</summary>
    internal void Build(Action<Node> build) => Root = new Template(Name, root =>
    {
        Root = root;
        Camera = root.Child("Camera");
        build(root);
    }).Create(Root);
}
