namespace MoonGarden.Game;

/// <summary>Makes every effect of the battle, by name, from the template "Effect/" + name. Effects are never pooled.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    /// <summary>Entry r holds the ground lines of row r.</summary>
    private List<List<Node>> _groundList = [];

    protected override void Start() => GetGround();

    /// <summary>Makes the effect at a point, under the parent or else under this manager, at that drawing order.</summary>
    public Node Create(string effectName, Vector2 position, int orderInLayer, Node? parent = null)
    {
        Node effect = Tool.PrefabGet("Effect/" + effectName).Create(parent ?? Node, position);
        if (effect.Get<Particles>() is { } particles)
            particles.Order = orderInLayer;
        if (effect.Get<SortingGroup>() is { } group)
            group.Order = orderInLayer;
        return effect;
    }

    public Node CreateRoutine(string effectName, Vector2 position, int orderInLayer, Node? parent = null) =>
        Create(effectName, position, orderInLayer, parent);

    /// <summary>Makes the effect, and lets its particles land on the ground lines of that row.</summary>
    public Node CreateGround(string effectName, Vector2 position, int orderInLayer, int gridY)
    {
        Node effect = Create(effectName, position, orderInLayer);
        if (effect.Get<Particles>() is { } particles && gridY >= 0 && gridY < _groundList.Count)
            particles.GroundLines = [.. _groundList[gridY].Select(line => line.Position.Y)];
        return effect;
    }

    public void GetGround() => _groundList = GroundManager.Instance.Exists() ? GroundManager.Instance.GetGroundChild() : [];
}
