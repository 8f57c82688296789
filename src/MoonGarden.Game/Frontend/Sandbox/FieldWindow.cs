namespace MoonGarden.Game;

/// <summary>
/// Keeps a typed line inside its slot: centred while it fits, and slid so that its end shows once it is longer, so a long
/// title never spills over the window.
/// </summary>
internal sealed class FieldWindow(Label label, float room) : Component
{
    protected override void Update()
    {
        float used = label.TextSize.X;
        label.Node.LocalPosition = new Vector2(used <= room ? -used / 2 : room / 2 - used, 0);
    }
}
