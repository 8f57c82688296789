namespace MoonGarden.Game;

/// <summary>
/// Hand-set nudges of a creature's figure in one place it is shown, keyed by creature, place and transform
/// ("PeaShooterPlantingPosition"). Figures are laid out by their own rigs today; the table keeps the shooter's
/// entries, the one kind that was ever nudged.
/// </summary>
public static class FigureOffsetData
{
    private static readonly Dictionary<string, Vector2> Offsets = new()
    {
        ["PeaShooterCardPosition"] = new(0, 0),
        ["PeaShooterCardScale"] = new(1, 1),
        ["PeaShooterPlantingPosition"] = new(0, -0.1f),
        ["PeaShooterPlantingScale"] = new(1, 1),
    };

    /// <summary>The offset for the creature in that place, or zero when none was set.</summary>
    public static Vector2 GetData(string creatureName, FigureType figureType, FigureTransformType transformType) =>
        Offsets.GetValueOrDefault(creatureName + figureType + transformType);
}
