namespace MoonGarden.Game;

// The object pool: spent bullets, suns and rain drops wait here, switched off, by the name of their template.
public static partial class Tool
{
    private static readonly Dictionary<string, Queue<Node>> Pool = [];

    /// <summary>The object returned longest ago, just as it was left and under its old parent; or else a new one.</summary>
    public static Node ObjectPoolGet(Template template, Node parent)
    {
        var waiting = Pool.GetValueOrDefault(template.Name);
        while (waiting is not null && waiting.TryDequeue(out var node))
        {
            // A scene lasts to the end of the tick that leaves it, so its objects can still come in after the pool was cleared.
            if (node.IsDoomed)
                continue;
            node.Active = true;
            return node;
        }
        return template.Create(parent);
    }

    public static void ObjectPoolSet(Node node)
    {
        if (!Pool.TryGetValue(node.Name, out var waiting))
            Pool[node.Name] = waiting = [];
        node.Active = false;
        waiting.Enqueue(node);
    }

    public static void ClearObjectPool() => Pool.Clear();
}
