namespace MoonGarden.Engine;

/// <summary>A control that a press on it, or on anything below it, can drag.</summary>
public interface IDragTarget
{
    /// <param name="by">In canvas units.</param>
    void OnDrag(Vector2 by);
}
