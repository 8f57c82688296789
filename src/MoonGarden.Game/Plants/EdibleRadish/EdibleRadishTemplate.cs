namespace MoonGarden.Game;

/// <summary>The edible radish's figure and the reach of its charge, one template a level of the rabbit that threw it.</summary>
internal sealed class EdibleRadishTemplate : IContent
{
    /// <summary>How far its charge reaches, in world units about its middle: its own cell and a little of the next.</summary>
    private const float Reach = 1.3f;

    private static readonly string[] Codes = ["00", "11", "12", "13"];

    private static Clip Idle(bool bitten) => Clip.Looping(2.2f)
        .Breathe("body", 0.04f)
        .Sway("leaves", 7, phase: 0.2f)
        .Show("bite", bitten ? 0 : float.MaxValue)
        .Pulse("shadow", 0.04f)
        .Blink("eyes", at: 1.4f);

    private static readonly AnimationGraph Moves = new AnimationGraph().State("Idle", "Damage", [Idle(false), Idle(true)]);

    public void Declare(Content content)
    {
        foreach (string code in Codes)
        {
            content.Template("Plant/EdibleRadish/" + code, node =>
            {
                Node reach = node.Child("Surroundings");
                reach.Add(new CircleArea(Layers.PlantRange, Reach) { Offset = new(0, 0.5f) });
                var range = reach.Add(new RangeBiology(CampType.Plant, RangeType.AddRow));
                PlantRecipe.Build(node, "EdibleRadish", "Plant/EdibleRadish#" + code, Moves,
                    _ => new EdibleRadish { Surroundings = range }, new PlantShapeBase(), reachHeight: null);
            });
        }
    }
}
