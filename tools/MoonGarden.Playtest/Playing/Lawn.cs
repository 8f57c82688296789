namespace MoonGarden.Playtest;

/// <summary>What a player reads off the lawn at a look: each row's zombies, their threat and the fire that meets them.</summary>
internal sealed class Lawn
{
    /// <summary>Threat that one unit of fire (a base shooter's peas) holds off before the row counts as pressed: a row is
    /// given more fire only when it is truly pressed, so that the sun grows the flowers in the quiet waves.</summary>
    private const float HeldByOneFire = 700;

    /// <summary>The share of its toughness that a zombie standing still adds to its row's threat.</summary>
    private const float StillThreat = 0.3f;

    public required int[] Coming { get; init; }

    /// <summary>Health and armour of a row's zombies, counted twice for those that have crossed half the lawn.</summary>
    public required float[] Threat { get; init; }

    /// <summary>Shooter fire of a row, in base shooters' peas.</summary>
    public required float[] Fire { get; init; }

    /// <summary>The zombies that walk, and so count in <see cref="Coming"/>.</summary>
    public required List<ZombieBase> Zombies { get; init; }

    public static Lawn Read()
    {
        int rows = Battle.Rows;
        float[] threat = new float[rows], fire = new float[rows];
        int[] coming = new int[rows];
        List<ZombieBase> zombies = [];
        foreach (ZombieBase zombie in Battle.LiveZombies())
        {
            // What stands still (a scarecrow, a door) only soaks up the row's fire; it never walks to the house.
            if (zombie.ZombieData?.fixedPosition == true)
            {
                threat[zombie.GridY] += Toughness(zombie) * StillThreat;
                continue;
            }

            zombies.Add(zombie);
            coming[zombie.GridY]++;
            threat[zombie.GridY] += Toughness(zombie) * (zombie.Position.X < 1.5f ? 2 : 1);
        }

        PlantingManager plants = PlantingManager.Instance;
        for (int x = 0; x < plants.CountX; x++)
        {
            for (int y = 0; y < rows; y++)
            {
                foreach (PlantBase plant in plants.GetPlants(x, y))
                    fire[y] += FireOf(plant);
            }
        }

        return new Lawn { Coming = coming, Threat = threat, Fire = fire, Zombies = zombies };
    }

    /// <summary>How much more fire the row wants than it has: above 1 it is pressed.</summary>
    public float Pressure(int row) => Threat[row] <= 0 ? 0 : Threat[row] / (HeldByOneFire * MathF.Max(Fire[row], 0.25f));

    public static float Toughness(ZombieBase zombie) => zombie.Health + zombie.HealthOne + zombie.HealthTwo;

    /// <summary>Peas a volley sends, by the stage of the first path: 1, 2 and 4 in the row, then four fans of three, whose
    /// eight outer peas spread into the rows beside and count half.</summary>
    public static readonly float[] Volley = [1, 2, 4, 8];

    private static float FireOf(PlantBase plant)
    {
        float volley = Volley[Math.Clamp(plant.Ability.Count > 0 ? plant.Ability.Max() : 0, 0, 3)];
        return plant.PlantName switch
        {
            "PeaShooter" => volley,
            "SnowShooter" => volley * 1.5f,
            _ => 0,
        };
    }
}
