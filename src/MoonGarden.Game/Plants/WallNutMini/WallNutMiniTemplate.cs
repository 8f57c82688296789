namespace MoonGarden.Game;

/// <summary>The mini nut's figure, clips and ranges, one template a stage; the stage follows its wall's other path.</summary>
internal sealed class WallNutMiniTemplate : IContent
{
    private static readonly string[] Stages = ["11", "12", "13", "21", "22", "23", "31", "32", "33"];

    /// <summary>Its sword reaches just in front of it; a guard sees zombies two cells ahead, a squad the whole row.</summary>
    private static readonly Vector2 SwordSize = new(1.1f, 0.9f), SwordCentre = new(0.3f, 0.5f);
    private static readonly Vector2 WatchSize = new(2.7f, 0.9f), WatchCentre = new(1.2f, 0.5f);

    private static readonly Clip Whole = Clip.Looping(2)
        .Breathe("body", 0.03f)
        .Sway("sword", 4, phase: 0.2f)
        .Sway("prop1", 6, phase: 0.5f)
        .Flicker("embers", 0.5f, 1, cycles: 3)
        .Pulse("spikes", 0.04f, cycles: 2)
        .Pulse("shadow", 0.03f)
        .Blink("eyes", at: 1.3f);

    private static readonly Clip Cracked = Whole.With(Clip.Looping(2).Show("crack"));

    // One hop: it crouches, stretches in the air and lands squashed, in the tween's 0.4 s.
    private static readonly Clip Hop = Clip.Lasting(0.4f)
        .Scale("body", (0, 1.12f, 0.86f), (0.08f, 0.9f, 1.12f), (0.3f, 0.95f, 1.05f), (0.36f, 1.15f, 0.85f), (0.4f, 1, 1))
        .Grow("shadow", (0, 1), (0.2f, 0.7f), (0.4f, 1));

    private static readonly Clip Wince = Clip.Lasting(0.3f)
        .Scale("eyes", (0, 1, 0.2f), (0.25f, 1, 0.2f), (0.3f, 1, 1))
        .AtEnd<PlantShapeBase>(shape => shape.SpecialEnd());

    private static readonly Clip Strike = Clip.Lasting(0.5f)
        .Turn("sword", (0, 0), (0.15f, 40), (0.25f, -70), (0.35f, -60), (0.5f, 0))
        .Turn("body", (0, 0), (0.15f, 5), (0.25f, -6), (0.5f, 0))
        .At<PlantShapeBase>(0.25f, shape => shape.AttackRealize())
        .AtEnd<PlantShapeBase>(shape => shape.AttackEnd());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "Damage", [Whole, Cracked])
        .State("Hop", Hop, then: "Idle")
        .State("Special", Wince, then: "Idle")
        .State("Attack", Strike, then: "Idle")
        .On("Hop", to: "Hop", from: "Idle Special")
        .On("Special", to: "Special", from: "Idle")
        .On("Attack", to: "Attack", from: "Idle Hop Special");

    public void Declare(Content content)
    {
        foreach (string stage in Stages)
        {
            bool armed = stage is "13" or "23";
            bool squad = stage is "22" or "23";
            content.Template("Plant/WallNutMini/" + stage, node => PlantRecipe.Build(
                node, "WallNutMini", "Plant/WallNutMini#" + stage, Moves,
                _ => new WallNutMini
                {
                    AttackRange = armed ? PlantRecipe.Area(node, "SwordRange", SwordSize, SwordCentre) : null,
                    ExtraRanges = [squad ? RowAhead(node) : PlantRecipe.Area(node, "WatchRange", WatchSize, WatchCentre)],
                    NutProps = ["prop0", "prop1", "prop2"],
                },
                new WallNutMiniShape(), reachHeight: null));
        }
    }

    /// <summary>The row from just behind the nut to the lawn's edge, wherever it has hopped to.</summary>
    private static RangeBiology RowAhead(Node node)
    {
        Node reach = node.Child("WatchRange");
        var area = reach.Add(new BoxArea(Layers.PlantRange, 1, 0.9f) { Offset = new(0, 0.5f) });
        reach.Add(new LawnReach(area, 0.3f));
        return reach.Add(new RangeBiology(CampType.Plant));
    }
}
