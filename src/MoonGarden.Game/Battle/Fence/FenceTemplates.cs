namespace MoonGarden.Game;

/// <summary>The ground of the moon-rabbit series: one template a series, laid out from the level's own paths and cells.</summary>
internal sealed class FenceTemplates : IContent
{
    private static readonly string[] Series =
        ["DivideMerge", "PhalanxEnemy", "TwinRabbits", "EveryInchLandValuable", "JustStoneThrowAway", "Indestructible", "BurningRabbit"];

    // The rabbit pounds its herbs while the fight lasts, and startles when a zombie draws near.
    internal static readonly Clip RabbitIdle = Clip.Looping(1.6f)
        .Turn("pestle", (0, 0), (0.4f, 24), (0.8f, 0), (1.2f, 24), (1.6f, 0))
        .Sway("ear-front", 5, phase: 0.2f)
        .Sway("ear-back", 4)
        .Breathe("body", 0.02f, cycles: 2)
        .Pulse("halo", 0.06f)
        .Blink("eyes", 1.1f);

    internal static readonly Clip TreeIdle = Clip.Looping(3).Sway("crown", 1.5f).Sway("lantern", 4, phase: 0.3f);

    internal static readonly Clip SignIdle = Clip.Looping(2.4f).Sway("board", 2);

    public void Declare(Content content)
    {
        foreach (string series in Series)
            content.Template("Fence/" + series, node => node.Add(new FenceLayout()));
    }
}
