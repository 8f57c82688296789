namespace MoonGarden.Game;

// What the wave director and the line-up ask of the current level.
public static partial class GameLevelList
{
    /// <summary>The listed zombies, one entry each, by round and wave.</summary>
    public static List<List<List<ZombieCreate>>> GetZombieList() => GetZombieList(Level);

    /// <summary>The kinds that the waves list, in order of first appearance.</summary>
    public static List<string> GetZombieNameList() =>
        [.. Level.round.SelectMany(round => round.wave).SelectMany(wave => wave.zombie).Select(zombie => zombie.name).Distinct()];

    /// <summary>Spends a power budget on kinds drawn by weight. A rest too small for any kind buys the cheapest.</summary>
    public static List<string> GetZombieByPowerAndWeight(int power, IReadOnlyList<ZombieWeight> zombieWeights)
    {
        List<string> drawn = [];
        List<ZombieWeight> affordable = [.. zombieWeights];
        while (power > 0 && zombieWeights.Count > 0)
        {
            affordable.RemoveAll(kind => kind.power > power);
            ZombieWeight next = affordable.Count > 0 ? DrawByWeight(affordable) : zombieWeights.MinBy(kind => kind.power);
            drawn.Add(next.name);

            // Even a kind without a price uses up some budget, or the draw would never end.
            power -= Math.Max(next.power, 1);
        }

        return drawn;
    }

    internal static List<List<List<ZombieCreate>>> GetZombieList(GameLevel level) => level.customRoundList.Count > 0
        ? [[[.. level.customRoundList]]]
        : level.round.ConvertAll(round => round.wave.ConvertAll(Spawns));

    private static List<ZombieCreate> Spawns(Wave wave) =>
        [.. wave.zombie.SelectMany(zombie => Enumerable.Repeat(new ZombieCreate(zombie.name), Math.Max(zombie.count, 0)))];

    private static ZombieWeight DrawByWeight(List<ZombieWeight> kinds)
    {
        int roll = Rng.Range(0, kinds.Sum(kind => kind.weight));
        foreach (ZombieWeight kind in kinds)
        {
            roll -= kind.weight;
            if (roll < 0)
                return kind;
        }

        return kinds[0];
    }
}
