namespace MoonGarden.Game;

/// <summary>What lives about the lawn without taking part: rabbits, reeds by the pond, the mascot's crate and the red line.</summary>
internal sealed class DecorationTemplates : IContent
{
    // On the background, over the garden. The cottage draws over them, but they sit clear of it, in the yard and by the pond.
    private const int Order = 14;

    private static readonly Clip Nibble = Clip.Looping(2.2f).Sway("ear", 6).Sway("ear-back", 4, phase: 0.3f).Breathe("body", 0.03f)
        .Blink("eyes", 1.4f);

    private static readonly Clip Rustle = Clip.Looping(2.8f).Sway("stem0", 4).Sway("stem1", 5, phase: 0.3f).Sway("stem2", 3, phase: 0.6f);

    public void Declare(Content content) => content.Template("Decorations/Lawn", node => node.Add(new LawnDecorations()));

    public static Node Rabbit(Node parent, string name, Vector2 at, string look)
    {
        Node rabbit = parent.Child(name, at.X, at.Y);
        rabbit.AddGroup(SortingLayer.Background, Order + 1);
        rabbit.AddRig("Background/Rabbit" + look);
        rabbit.Scale = new Vector2(0.8f);
        rabbit.Animate(Nibble);
        return rabbit;
    }

    public static void Reeds(Node parent, Vector2 at, float scale)
    {
        Node reeds = parent.Child("Reeds", at.X, at.Y);
        reeds.AddGroup(SortingLayer.Background, Order);
        reeds.Scale = new Vector2(scale);
        reeds.Child("Stems").AddRig("Background/Reeds").Animate(Rustle);
        reeds.Add(new SwayInWind());
    }
}
