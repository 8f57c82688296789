/*
 * Marks 25 cells as random plantings and supplies a weighted list of PeaShooter variants for them,
 * so the garden is not fixed here.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The player sends zombies into five columns of pea shooters, drawn anew for each attempt.</summary>
public static class IAmZombie1
{
    /// <summary>
    /// These coins replace the diamond that Stage sets, while its gold trophy stays. The
    /// probabilities add up to 9, of which ability 001 holds 3.
    /// </summary>
    public static GameLevel GetLevelData() => Stage("IAmZombie1", "我是僵尸：第1关", "GrassDayIAmZombie") with
    {
        sun = 400,
        firstCoinType = WalletManager.CoinType.GoldCoin,
        firstCoinCount = 5,
        bringOwnCardList = [OwnZombie("Ordzom"), OwnPlant("Rampage")],
        prePlantingList = [.. RandomPlants(columns: 5, rows: 5)],
        preRandomPlantingList =
        [
            new("PeaShooter", Ability("001"), probability: 3),
            new("PeaShooter", Ability("002"), probability: 1),
            new("PeaShooter", Ability("003"), probability: 1),
            new("PeaShooter", Ability("012"), probability: 1),
            new("PeaShooter", Ability("013"), probability: 1),
            new("PeaShooter", Ability("102"), probability: 1),
            new("PeaShooter", Ability("103"), probability: 1),
        ],
    };

    /// <summary>
    /// Runs column by column: (0, 0) to (0, 4), then (1, 0). A count of zero yields no cells, and a
    /// negative one throws.
    /// </summary>
    private static IEnumerable<PrePlanting> RandomPlants(int columns, int rows) =>
        from column in Enumerable.Range(0, columns)
        from row in Enumerable.Range(0, rows)
        select new PrePlanting(randomPlant: true, plantName: "", ability: [], abilityShape: "", column, row, delay: 0);
}
