namespace MoonGarden.Game;

/// <summary>The catalogue's record of a plant kind (path 0, level 0) or of one of its upgrade stages.</summary>
/// <remarks>A look-up that finds nothing gives the default record, with null strings: see <see cref="Exists"/>.</remarks>
public readonly record struct IllustratedPlantData
{
    public string plantName { get; init; }
    public string plantNickName { get; init; }
    public PlantType plantType { get; init; }

    /// <summary>The background that stands behind the plant in the almanac.</summary>
    public string? scenario { get; init; }

    public int path { get; init; }
    public int pathLevel { get; init; }

    /// <summary>The plant's health, or what the stage adds to it.</summary>
    public int health { get; init; }

    public string damage { get; init; }
    public string output { get; init; }
    public string skill { get; init; }
    public string characteristics { get; init; }

    /// <summary>The cost of the seed card, or of applying the stage in battle.</summary>
    public int sun { get; init; }

    /// <summary>The coins that unlock the stage for good.</summary>
    public int unlockCost { get; init; }

    /// <summary>Seconds that the seed card cools after use.</summary>
    public float cooldown { get; init; }

    /// <summary>Seconds that the seed card cools at the start of a battle.</summary>
    public float cooldownInit { get; init; }

    public bool singlePathUpgrade { get; init; }

    /// <summary>Column and row in the almanac's grid, counted from 1.</summary>
    public Vector2 coordinate { get; init; }

    /// <summary>Kept out of the seed chooser and of random picks.</summary>
    public bool special { get; init; }

    public string description { get; init; }
    public string introduction { get; init; }
    public string signature { get; init; }
    public bool isProp { get; init; }

    /// <summary>The seed card has the glittering frame.</summary>
    public bool isFlash { get; init; }

    public PropType propType { get; init; }

    public bool Exists => plantName is not null;

    /// <summary>Name, path and level, such as "PeaShooter21": how the profile lists a bought stage.</summary>
    public string UpgradeKey => $"{plantName}{path}{pathLevel}";
}
