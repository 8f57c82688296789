namespace MoonGarden.Game;

/// <summary>Makes every effect of the battle, by name, from the template "Effect/" + name.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    /// <summary>The ground lines of each row, on which falling bits may land.</summary>
    private List<List<Node>> _groundList = [];

    public Node Create(string effectName, Vector2 position, int orderInLayer, Node? parent = null) =>
        Tool.PrefabGet("Effect/" + effectName).Create(parent ?? Node, position);

    public Node CreateRoutine(string effectName, Vector2 position, int orderInLayer, Node? parent = null) =>
        Create(effectName, position, orderInLayer, parent);

    public Node CreateGround(string effectName, Vector2 position, int orderInLayer, int gridY) =>
        Create(effectName, position, orderInLayer);

    public void GetGround() => _groundList = GroundManager.Instance.GetGroundChild();
}
