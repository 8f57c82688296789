namespace MoonGarden.Engine;

/// <summary>A switch that the player flips by pressing its node's widget. Its picture shows <see cref="IsOn"/>.</summary>
public sealed class Toggle(Image face, Picture? off, Picture? on) : Component, IPointerTarget
{
    private bool _isOn;

    /// <summary>Raised when the player flips it; setting <see cref="IsOn"/> from code is silent.</summary>
    public event Action<bool>? Changed;

    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            face.Picture = value ? on : off;
        }
    }

    void IPointerTarget.OnClick(PointerButton button)
    {
        if (!Interactable || button != PointerButton.Primary)
            return;
        IsOn = !_isOn;
        Changed?.Invoke(_isOn);
    }
}
