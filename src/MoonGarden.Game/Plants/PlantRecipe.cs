namespace MoonGarden.Game;

/// <summary>How a plant's template is put together: the plant on the root, its hit box, its range and its shape.</summary>
/// <remarks>
/// The root holds the plant's sorting group; "Body" is the hit box, "AttackRange" the range and "Shape" the rig with its
/// animator and shape. Everything stands on the plant's feet.
/// </remarks>
internal static class PlantRecipe
{
    /// <summary>A plant's hit box, in world units about its feet.</summary>
    private static readonly Vector2 BodySize = new(0.9f, 1.0f), BodyCenter = new(0, 0.5f);

    /// <summary>How far behind the plant a range along its row begins, so that a zombie on the plant itself is seen.</summary>
    private const float ReachBehind = 0.3f;

    /// <summary>The height of a range along the row, about the muzzle.</summary>
    private const float ReachHeight = 0.9f;

    /// <param name="kind">The plant's name, which its root is called by.</param>
    /// <param name="rig">The picture with the stage's look, such as "Plant/PeaShooter#00".</param>
    /// <param name="reachHeight">The height above the feet of a range that runs along the row to the lawn's edge; none for none.</param>
    public static void Build(Node node, string kind, string rig, AnimationGraph moves, Func<RangeBiology?, PlantBase> plant,
        PlantShapeBase shape, float? reachHeight)
    {
        node.Name = kind;
        node.AddGroup(SortingLayer.Subject);

        RangeBiology? range = null;
        if (reachHeight is { } height)
        {
            Node reach = node.Child("AttackRange");
            var area = reach.Add(new BoxArea(Layers.PlantRange, 1, ReachHeight) { Offset = new(0, height) });
            range = reach.Add(new RangeBiology(CampType.Plant));
            reach.Add(new LawnReach(area, ReachBehind));
        }

        PlantBase owner = node.Add(plant(range));
        Node body = node.Child("Body");
        body.Add(new BiologyBody(owner, body.Add(new BoxArea(Layers.PlantBody, BodySize.X, BodySize.Y) { Offset = BodyCenter })));

        Node figure = node.Child("Shape").AddRig(rig);
        figure.Animate(moves);
        figure.Add(shape);
    }

    /// <summary>A fixed range on the plant's root, such as a bite's or a blast's, in world units about the feet.</summary>
    public static RangeBiology Area(Node node, string name, Vector2 size, Vector2 centre, RangeType rangeType = RangeType.ThisRow)
    {
        Node reach = node.Child(name);
        reach.Add(new BoxArea(Layers.PlantRange, size.X, size.Y) { Offset = centre });
        return reach.Add(new RangeBiology(CampType.Plant, rangeType));
    }
}
