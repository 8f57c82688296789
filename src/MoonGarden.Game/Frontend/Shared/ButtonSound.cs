/*
 * Compares the hover state with the previous update's, so the bleep plays once on entry; a button
 * that is missing or not interactable counts as not hovered.
 */
namespace MoonGarden.Game;

/// <summary>Chirps when the pointer comes onto its button.</summary>
public sealed class ButtonSound : Component
{
    private Button? _button;
    private bool _wasHovered;

    protected override void Start() => _button = Node.Get<Button>();

    protected override void Update()
    {
        bool hovered = _button is { IsHovered: true, Interactable: true };
        if (hovered && !_wasHovered)
            FrontSound.Bleep();
        _wasHovered = hovered;
    }
}
