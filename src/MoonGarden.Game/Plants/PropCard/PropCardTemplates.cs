namespace MoonGarden.Game;

/// <summary>The four prop cards: a charm hovering on its cell that bursts over the creature it works on.</summary>
internal sealed class PropCardTemplates : IContent
{
    /// <summary>How far a card reaches for its target, in world units about its middle: its cell and the next rows' edges.</summary>
    private const float Reach = 1.2f;

    private static readonly Clip Hover = Clip.Looping(1.6f)
        .Bob("body", 0, 8)
        .Sway("body", 5, phase: 0.2f)
        .Pulse("glow", 0.12f, cycles: 2)
        .Spin("sparks", 0.5f)
        .Pulse("shadow", 0.08f);

    // It rises, spins once, and bursts open at 0.45 s; by the end it has faded and is gone.
    private static readonly Clip Burst = Clip.Lasting(0.8f)
        .Move("body", (0, 0, 0), (0.3f, 0, 24), (0.45f, 0, 30))
        .Turn("body", (0, 0), (0.45f, 360))
        .Grow("body", (0.3f, 1), (0.45f, 1.3f), (0.6f, 1.6f))
        .Grow("glow", (0, 1), (0.45f, 1.6f), (0.8f, 2.4f))
        .Fade("body sparks", (0.45f, 1), (0.7f, 0))
        .Fade("glow", (0.5f, 1), (0.8f, 0))
        .At<PlantShapeBase>(0.45f, shape => shape.AttackRealize())
        .AtEnd<PlantShapeBase>(shape => shape.Death());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", "IdleType", [Hover])
        .State("Attack", Burst)
        .On("Attack", to: "Attack", from: "Idle");

    public void Declare(Content content)
    {
        Card("Rampage", CampType.Plant, range => new Rampage { Reach = range });
        Card("Strengthen", CampType.Plant, range => new Strengthen { Reach = range });
        Card("Escalate", CampType.Zombie, range => new Escalate { Reach = range });
        Card("Restore", CampType.Zombie, range => new Restore { Reach = range });

        // A card of the plants' side sees zombies, one of the zombies' side plants.
        void Card(string kind, CampType sees, Func<RangeBiology, PropCard> make) => content.Template($"Plant/{kind}/00", node =>
        {
            Node reach = node.Child("Reach");
            reach.Add(new CircleArea(Layers.Range(sees), Reach) { Offset = new(0, 0.5f) });
            var range = reach.Add(new RangeBiology(sees, RangeType.AddRow));
            PlantRecipe.Build(node, kind, "Plant/PropCard#" + kind, Moves, _ => make(range), new PlantShapeBase(), reachHeight: null);
        });
    }
}
