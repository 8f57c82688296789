namespace MoonGarden.Game;

/// <summary>Builds the template "Zombie/&lt;kind&gt;" of every row of the kind table.</summary>
internal sealed class ZombieTemplates : IContent
{
    public void Declare(Content content)
    {
        foreach (ZombieKind kind in ZombieKinds.All)
        {
            content.Template($"Zombie/{kind.Name}", node => Build(node, kind));
            content.Picture($"Figure/Zombie/{kind.Name}", kind.Look);
        }
    }

    private static void Build(Node node, ZombieKind kind)
    {
        node.AddGroup(SortingLayer.Subject);
        ZombieBase zombie = node.Add(kind.Make());

        Node body = node.Child("Body");
        var area = body.Add(new BoxArea(Layers.ZombieBody, kind.BodySize.X, kind.BodySize.Y) { Offset = kind.BodyOffset });
        body.Add(new BiologyBody(zombie, area));

        // The bite sensor reaches a little way in front of the feet, at the height of a plant.
        Node bite = node.Child("Bite");
        bite.Add(new BoxArea(Layers.ZombieRange, kind.BiteSize.X, kind.BiteSize.Y)
        {
            Offset = new Vector2(-kind.BiteReach + kind.BiteSize.X / 2, 0.5f + kind.BiteSize.Y / 2),
        });
        bite.Add(new RangeBiology(CampType.Zombie));

        Node shape = node.Child("Shape");
        shape.AddRig(kind.Look);
        shape.Animate(kind.Moves);
        shape.Add(kind.MakeShape());
        kind.Extra?.Invoke(node);
    }
}
