namespace MoonGarden.Game;

/// <summary>A radish that, when spent, showers suns: more and richer ones in later rounds.</summary>
public sealed class RadishSun : Radish
{
    // By round: the suns' worth in all, the worth of one, and their colour. The first round gives four plain suns.
    private static readonly (int Total, int Unit, SunColorType Colour)[] Showers =
    [
        (100, 25, SunColorType.Yellow), (200, 25, SunColorType.Yellow), (400, 100, SunColorType.Gold), (600, 100, SunColorType.Gold),
    ];

    /// <summary>How many suns of which colour the current round's shower holds.</summary>
    public static (int Count, SunColorType Colour) Shower()
    {
        (int total, int unit, SunColorType colour) = Showers[GrowingRound];
        return ((total + unit - 1) / unit, colour);
    }

    protected override void Produce()
    {
        (int count, SunColorType colour) = Shower();
        if (!SunManager.Instance.Exists())
            return;
        for (int i = 0; i < count; i++)
            SunManager.Instance.PlantProduceSun(Node.Position + new Vector2(0, 0.5f), colour, SunSizeType.Standard, SunAppearancesType.Jump);
        Tool.PlaySound("Prize");
    }
}
