namespace MoonGarden.Game;

/// <summary>The fifteen suns, one for each colour and size.</summary>
internal sealed class SunTemplates : IContent
{
    /// <summary>Above the card bar, so that a sun arriving at the counter is seen to land in it.</summary>
    public const int SunOrder = 20;

    // The rays turn slowly, the halo breathes and the disc bobs, so that a sun on the lawn catches the eye.
    private static readonly Clip Shine = Clip.Looping(6)
        .Spin("rays", 0.5f)
        .Pulse("glow", 0.12f, cycles: 4)
        .Flicker("glow", 0.75f, 1, cycles: 3)
        .Pulse("disc", 0.04f, cycles: 6);

    private static readonly Clip Gathering = Clip.Lasting(0.5f)
        .Spin("rays", 1.5f)
        .Grow("glow", (0, 1.8f), (0.5f, 1))
        .Fade("glow", (0, 0.4f), (0.5f, 1));

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", Shine)
        .State("Gather", Gathering, then: "Idle")
        .On("Gather", to: "Gather");

    public void Declare(Content content)
    {
        foreach (SunColorType color in Enum.GetValues<SunColorType>())
        {
            foreach (SunSizeType size in Enum.GetValues<SunSizeType>())
                content.Template(SunManager.TemplateName(color, size), node => Build(node, color, size));
        }
    }

    /// <summary>What a sun of that colour and size is worth.</summary>
    public static int Value(SunColorType color, SunSizeType size) => (color, size) switch
    {
        (SunColorType.Yellow, SunSizeType.Standard) => 25,
        (SunColorType.Yellow, SunSizeType.Small) => 15,
        (SunColorType.Yellow, _) => 5,
        (SunColorType.Orange, SunSizeType.Standard) => 70,
        (SunColorType.Orange, SunSizeType.Small) => 35,
        (SunColorType.Orange, _) => 15,
        (SunColorType.Red, SunSizeType.Standard) => 100,
        (SunColorType.Red, SunSizeType.Small) => 50,
        (SunColorType.Red, _) => 20,
        (SunColorType.Gold, SunSizeType.Standard) => 100,
        (SunColorType.Gold, SunSizeType.Small) => 50,
        (SunColorType.Gold, _) => 20,
        (_, SunSizeType.Standard) => 35,
        (_, SunSizeType.Small) => 20,
        _ => 10,
    };

    private static void Build(Node node, SunColorType color, SunSizeType size)
    {
        node.AddGroup(SortingLayer.Interface, SunOrder);
        float shown = size switch { SunSizeType.Standard => 0.75f, SunSizeType.Small => 0.56f, _ => 0.4f };
        string look = color == SunColorType.Yellow ? "" : "#" + color;
        Node shape = node.Child("Shape").Scaled(shown);
        shape.AddRig("Interface/Sun" + look);
        Animator animator = shape.Animate(Moves);
        node.Add(new Sun(Value(color, size), animator));
    }
}
