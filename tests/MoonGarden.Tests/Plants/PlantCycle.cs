namespace MoonGarden.Tests;

/// <summary>Watches a plant's attack cycle as it plays.</summary>
internal static class PlantCycle
{
    /// <summary>The game times at which each of the plant's attacks began, over that many seconds.</summary>
    public static List<double> Attacks(HeadlessGame game, PlantBase plant, float seconds)
    {
        List<double> began = [];
        bool attacking = false;
        for (double end = Time.Now + seconds; Time.Now < end;)
        {
            game.Tick();
            if (plant.IsAttack && !attacking)
                began.Add(Time.Now);
            attacking = plant.IsAttack;
        }

        return began;
    }
}
