namespace MoonGarden.Game;

/// <summary>Tells its tile whether the pointer is over it and not pressing, so that the frame can light up.</summary>
public sealed class ModelLevelButtonArea(Func<ModelLevelItem> item) : Component
{
    private Button _button = null!;
    private bool? _sent;

    protected override void Start() => _button = Node.Require<Button>();

    protected override void Update()
    {
        bool selected = _button.IsHovered && !_button.IsPressed;
        if (selected != _sent)
            item().SetSelected(selected);
        _sent = selected;
    }
}
