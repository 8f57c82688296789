namespace MoonGarden.Engine;

/// <summary>Draws everything on and below its node as one, sorted among itself. Groups nest.</summary>
public class SortingGroup : Sorted
{
    public SortingGroup(SortingLayer layer = SortingLayer.Default, int order = 0) => (Layer, Order) = (layer, order);

    internal override void Attach(Node node)
    {
        base.Attach(node);
        node.Group = this;
    }
}
