namespace MoonGarden.Engine;

/// <summary>A component that wants the pointer, through a widget on or below its node, or through an area on its node.</summary>
public interface IPointerTarget
{
    void OnPointerEnter() { }

    /// <summary>Every tick while the pointer is on it.</summary>
    void OnPointerOver() { }

    void OnPointerExit() { }

    void OnPointerDown(PointerButton button) { }

    /// <summary>Goes to what was pressed, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerButton button) { }

    /// <summary>After <see cref="OnPointerUp"/>, if the pointer is still on it and dragged nothing else meanwhile.</summary>
    void OnClick(PointerButton button) { }
}
