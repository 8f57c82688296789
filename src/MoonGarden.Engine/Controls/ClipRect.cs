namespace MoonGarden.Engine;

/// <summary>Cuts its node's children, for the eye and for the pointer, to its rectangle.</summary>
public class ClipRect(float width, float height) : Widget(width, height)
{
    internal override void Attach(Node node)
    {
        base.Attach(node);
        node.ClipRect = this;
    }
}
