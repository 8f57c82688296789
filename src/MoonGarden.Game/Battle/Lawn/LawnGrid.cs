namespace MoonGarden.Game;

/// <summary>One clickable lawn cell. Its node's origin is the cell's lower-left corner.</summary>
public sealed class LawnGrid : Component, IPointerTarget
{
    private readonly BoxArea _collider;
    private Rect _rect;
    private int _gridX;
    private int _gridY;
    private LawnGridList? _lawnGridList;

    public LawnGrid(BoxArea collider) => _collider = collider;

    public int GridX => _gridX;

    public int GridY => _gridY;

    public Rect Rect => _rect;

    protected override void Awake() => _lawnGridList = Node.Parent?.Get<LawnGridList>();

    /// <summary>Places and sizes the cell so that its area covers the rectangle exactly.</summary>
    public void Init(Rect rect, int gridX, int gridY)
    {
        (_rect, _gridX, _gridY) = (rect, gridX, gridY);
        Node.Position = rect.Min;
        Node.Z = -5;
        _collider.Offset = rect.Size * 0.5f;
        _collider.Size = rect.Size;
    }

    /// <summary>The pointer's height inside the cell, 0 at its lower line and 1 at its upper.</summary>
    public float GetMouseHeightPercentage() =>
        _rect.Height > 0 ? Math.Clamp((Input.PointerInWorld.Y - _rect.YMin) / _rect.Height, 0, 1) : 0;

    void IPointerTarget.OnPointerEnter() => _lawnGridList?.ChangeCursorPosition(_gridX, _gridY, GetMouseHeightPercentage());

    void IPointerTarget.OnPointerOver() => _lawnGridList?.ChangeCursorPosition(_gridX, _gridY, GetMouseHeightPercentage());

    void IPointerTarget.OnPointerExit() => _lawnGridList?.ChangeCursorPosition(-1, -1, 0);

    /// <summary>Only the main button plants: the other one puts down whatever the cursor holds.</summary>
    void IPointerTarget.OnPointerDown(PointerButton button)
    {
        if (button == PointerButton.Primary && !Input.IsOverInterface)
            _lawnGridList?.ClickGrid(_gridX, _gridY, GetMouseHeightPercentage());
    }
}
