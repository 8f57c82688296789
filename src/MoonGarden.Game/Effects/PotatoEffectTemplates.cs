namespace MoonGarden.Game;

/// <summary>The mine's effects: the skill's blasts, which mark their spot before they strike, and the caves its magic leaves.</summary>
internal sealed class PotatoEffectTemplates : IContent
{
    /// <summary>A blast covers most of a cell of its row; a small one, half of that, so that the pairs beside it stay apart.</summary>
    private static readonly Vector2 BlastSize = new(1, 1), BlastCentre = new(0, 0.3f);
    private const float MiniShare = 0.5f;

    /// <summary>A cave takes a zombie whose feet are on it.</summary>
    private static readonly Vector2 CaveSize = new(0.8f, 0.6f), CaveCentre = new(0, 0.2f);

    /// <summary>How far back each cave sends its zombie, in world units: the deeper the magic, the farther.</summary>
    private static readonly float[] CaveDistances = [2, 3, 4, 2.5f];

    // The ring on the ground shows the spot for 0.45 s, then the ground bursts and settles.
    private static readonly Clip Burst = Clip.Lasting(1.3f)
        .Show("Mark", 0, 0.5f)
        .Grow("Mark", (0, 0.3f), (0.45f, 1))
        .Fade("Mark", (0, 0.4f), (0.4f, 1), (0.5f, 0))
        .Grow("Cloud", (0.45f, 0.3f), (0.6f, 1), (1.3f, 1.15f))
        .Fade("Cloud", (0, 0), (0.44f, 0), (0.45f, 1), (0.9f, 1), (1.3f, 0))
        .At<PotatoMashedOrdinary>(0.45f, blast => blast.TriggerDamage())
        .AtEnd<PotatoMashedOrdinary>(blast => blast.DestroySelf());

    private static readonly Clip Yawn = Clip.Lasting(3.4f)
        .Scale("", (0, 0.1f, 0.1f), (0.3f, 1.1f, 1.1f), (0.45f, 1, 1), (1.5f, 1, 1), (1.667f, 0.2f, 0.2f), (1.9f, 1.1f, 1.1f),
            (2.05f, 1, 1), (3, 1, 1), (3.4f, 0.05f, 0.05f))
        .Spin("hole", 1)
        .Flicker("sparks", 0.2f, 1, cycles: 6)
        .AtEnd<Cave>(cave => cave.DestroySelf());

    public void Declare(Content content)
    {
        foreach (var (name, look, magic, electric, palsy, cave) in new[]
        {
            ("Ordinary", "", false, false, 0f, 0), ("Magic", "Magic", true, false, 0f, 1), ("Electric", "Electric", false, true, 3f, 0),
        })
        {
            content.Template("Effect/PotatoMashed" + name, node => Blast(node, look, 1, new() { magic = magic, electric = electric,
                palsyTime = palsy, caveNumber = cave, damage = 1800 }));
            content.Template("Effect/PotatoMashed" + name + "Mini", node => Blast(node, look, MiniShare, new() { magic = magic,
                electric = electric, palsyTime = palsy / 2, damage = 600 }));
        }

        for (int i = 1; i <= 4; i++)
        {
            int number = i;
            content.Template("Effect/Cave" + number, node =>
            {
                node.AddGroup(SortingLayer.Subject, -20000);
                node.Add(new BoxArea(Layers.PlantRange, CaveSize.X, CaveSize.Y) { Offset = CaveCentre });
                Node figure = node.Child("Figure");
                figure.Scale = new Vector2(0.75f);
                figure.AddRig(number == 1 ? "Effect/Cave" : "Effect/Cave#" + number);
                figure.Animate(Yawn);
                node.Add(new Cave { maxDistance = CaveDistances[number - 1] });
            });
        }
    }

    private record struct Settings(int damage, bool magic, bool electric, float palsyTime, int caveNumber);

    private static void Blast(Node node, string look, float scale, Settings settings)
    {
        node.AddGroup(SortingLayer.Interface, 0);
        Node area = node.Child("Area");
        area.Add(new BoxArea(Layers.PlantRange, BlastSize.X * scale, BlastSize.Y) { Offset = BlastCentre });
        var range = area.Add(new RangeBiology(CampType.Plant));

        Node mark = node.Child("Mark");
        mark.Scale = new Vector2(2.9f * scale, 1.05f * scale);
        mark.AddSprite("Particle/Ring", SortingLayer.Subject, -100).Color = Color.Hex("#ffc845");
        Node cloud = node.Child("Cloud");
        cloud.Scale = new Vector2(0.9f * scale);
        cloud.AddRig(look == "" ? "Effect/BlastCloud" : "Effect/BlastCloud#" + look);
        node.Animate(Burst);
        node.Add(new PotatoMashedOrdinary(range)
        {
            damage = settings.damage, magic = settings.magic, electric = settings.electric, palsyTime = settings.palsyTime,
            caveNumber = settings.caveNumber,
        });
    }
}
