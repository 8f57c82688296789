/*
 * Takes the node's sprite, orders it for its cell at start, and moves it from the background layer
 * to the subject layer when the state becomes Fight; its order within the layer stays the same.
 */
namespace MoonGarden.Game;

/// <summary>A fence piece: behind everything until the fight, then among the lawn's figures of its cell.</summary>
public sealed class Fence(int gridX, int gridY, int extra = 0) : Component
{
    private readonly int _gridX = gridX;
    private readonly int _gridY = gridY;
    private readonly int extra = extra;
    private Sprite? _sprite;

    protected override void Awake() => _sprite = Node.Get<Sprite>();

    protected override void Start()
    {
        if (_sprite is not null)
            (_sprite.Layer, _sprite.Order) = (SortingLayer.Background, SubjectLayer.GetPropLayer(_gridX, _gridY, extra));
        GameManager.Instance.OnGameStateChange += OnGameStateChange;
    }

    protected override void OnDestroy()
    {
        // The game manager may already be gone by now, so the handler is removed only while it
        // exists.
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= OnGameStateChange;
    }

    public void OnGameStateChange(GameState state)
    {
        if (state == GameState.Fight && _sprite is not null)
            _sprite.Layer = SortingLayer.Subject;
    }
}
