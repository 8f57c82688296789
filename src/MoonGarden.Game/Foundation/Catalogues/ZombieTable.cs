/*
 * Builds the records of the zombie kinds afresh on each call to Records, passing a row through
 * Kind for an ordinary zombie or through Boss for a leader. Rows refer to one another by plain
 * string: rampage and strengthen each hold the zombieName of another row, and the compiler does
 * not check them. Renaming a kind therefore means changing the rows that point to it and its key
 * in ZombieTexts, or its prose is no longer found. Links can meet again: Skeleton leads to
 * SkeletonRed by rampage and to SkeletonKnight by strengthen, and both of those lead on to
 * SkeletonKnightRed.
 */
namespace MoonGarden.Game;

/// <summary>The numbers of every zombie kind.</summary>
internal static class ZombieTable
{
    // A weight is (base, gain with each wave, share of the base gained as the budget grows).
    public static IllustratedZombieData[] Records() =>
    [
        Kind("Ordzom", "普通僵尸", power: 10, weight: (10000, 0, 0), sun: 50, cell: (1, 1),
            rampage: "OrdzomRed"),
        Kind("OrdzomRed", "暴走普通僵尸", power: 40, weight: (2000, 40, 0.05f), sun: 200, cell: (2, 1)),
        Kind("Roadblock", "路障僵尸", power: 20, weight: (7000, 20, 0.02f), sun: 100, cell: (3, 1),
            rampage: "RoadblockRed"),
        Kind("RoadblockRed", "暴走路障僵尸", power: 80, weight: (400, 80, 0.12f), sun: 300, cell: (4, 1)),
        Kind("Drums", "铁桶僵尸", power: 40, weight: (4000, 40, 0.04f), sun: 200, cell: (5, 1),
            rampage: "DrumsRed"),
        Kind("DrumsRed", "暴走铁桶僵尸", power: 160, weight: (100, 130, 0.18f), sun: 400, cell: (6, 1)),

        Kind("Peazom", "豌豆僵尸", power: 12, weight: (5000, 10, 0.01f), sun: 75, cell: (7, 1),
            strengthen: "PeazomGreen"),
        Kind("PeazomGreen", "弹射豌豆僵尸", power: 20, weight: (3000, 25, 0.04f), sun: 125, cell: (8, 1),
            strengthen: "PeazomYellow"),
        Kind("PeazomYellow", "精准弹射豌豆僵尸", power: 40, weight: (2000, 50, 0.07f), sun: 250, cell: (1, 2),
            strengthen: "PeazomRed"),
        Kind("PeazomRed", "超级弹射豌豆僵尸", power: 80, weight: (500, 100, 0.13f), sun: 500, cell: (2, 2)),

        Kind("WallNutzom", "坚果僵尸", power: 40, weight: (2500, 35, 0.06f), sun: 150, cell: (3, 2),
            rampage: "WallNutzomRed"),
        Kind("WallNutzomRed", "爆炸坚果僵尸", power: 55, weight: (1200, 65, 0.09f), sun: 250, cell: (4, 2)),

        Kind("Skeleton", "骷髅僵尸", power: 15, weight: (3000, 15, 0.03f), sun: 100, cell: (5, 2),
            rampage: "SkeletonRed", strengthen: "SkeletonKnight"),
        Kind("SkeletonRed", "暴走骷髅僵尸", power: 60, weight: (600, 70, 0.1f), sun: 300, cell: (6, 2),
            strengthen: "SkeletonKnightRed"),
        Kind("SkeletonKnight", "骑士骷髅僵尸", power: 50, weight: (1500, 60, 0.08f), sun: 300, cell: (7, 2),
            rampage: "SkeletonKnightRed"),
        Kind("SkeletonKnightRed", "暴走骑士骷髅僵尸", power: 200, weight: (80, 170, 0.2f), sun: 500, cell: (8, 2)),

        Kind("Ghost", "幽灵僵尸", power: 15, weight: (4000, 5, 0.02f), sun: 100, cell: (1, 3),
            rampage: "GhostRed", strengthen: "GhostEvil"),
        Kind("GhostRed", "暴走幽灵僵尸", power: 60, weight: (400, 60, 0.11f), sun: 300, cell: (2, 3),
            strengthen: "GhostEvilRed"),
        Kind("GhostEvil", "恶灵僵尸", power: 30, weight: (2000, 35, 0.06f), sun: 300, cell: (3, 3),
            rampage: "GhostEvilRed"),
        Kind("GhostEvilRed", "暴走恶灵僵尸", power: 120, weight: (80, 110, 0.16f), sun: 500, cell: (4, 3)),

        Kind("Polevaulter", "撑杆僵尸", power: 15, weight: (6000, 0, 0.01f), sun: 100, cell: (5, 3),
            rampage: "PolevaulterRed", strengthen: "PolevaulterGold"),
        Kind("PolevaulterRed", "暴走撑杆僵尸", power: 60, weight: (600, 60, 0.1f), sun: 300, cell: (6, 3),
            strengthen: "PolevaulterGoldRed"),
        Kind("PolevaulterGold", "超级撑杆僵尸", power: 30, weight: (2500, 30, 0.05f), sun: 300, cell: (7, 3),
            rampage: "PolevaulterGoldRed"),
        Kind("PolevaulterGoldRed", "暴走超级撑杆僵尸", power: 120, weight: (100, 110, 0.15f), sun: 500, cell: (8, 3)),

        Kind("Newspaper", "读报僵尸", power: 15, weight: (6000, 0, 0.01f), sun: 100, cell: (1, 4),
            rampage: "NewspaperRed", strengthen: "Newsmonument", scenario: "GrassNight"),
        Kind("NewspaperRed", "暴走读报僵尸", power: 60, weight: (600, 60, 0.1f), sun: 300, cell: (2, 4),
            strengthen: "NewsmonumentRed", scenario: "GrassNight"),
        Kind("Newsmonument", "读碑僵尸", power: 35, weight: (2500, 30, 0.05f), sun: 300, cell: (3, 4),
            rampage: "NewsmonumentRed", scenario: "GrassNight"),
        Kind("NewsmonumentRed", "暴走读碑僵尸", power: 130, weight: (100, 110, 0.15f), sun: 500, cell: (4, 4),
            scenario: "GrassNight"),

        Boss("HellQueen", "白昼女皇僵尸", "GrassDay"),
        Boss("HellQueenGhost", "幽冥女皇僵尸", "GrassDay"),
        Boss("RiceDisaster", "诡谲稻主僵尸", "GrassDusk"),
    ];

    /// <summary>
    /// Spreads the compact arguments of a row over the fields of a new record. The weight tuple is
    /// read by position, so swapping its two integers still compiles: RoadblockRed's (400, 80,
    /// 0.12f) becomes weightInit 400, weightAdd 80 and weightMultiply 0.12. Cells count from 1, run
    /// to column 8 and then start the next row, so PeazomGreen at (8, 1) is followed by
    /// PeazomYellow at (1, 2). A row that leaves out scenario belongs to GrassDay, which is why the
    /// four newspaper kinds must name GrassNight themselves.
    /// </summary>
    private static IllustratedZombieData Kind(
        string name, string title, int power, (int Init, int Add, float Multiply) weight, int sun, (int Column, int Row) cell,
        string rampage = "", string strengthen = "", string scenario = "GrassDay") => new()
    {
        zombieName = name, zombieNickName = title, rampage = rampage, strengthen = strengthen, scenario = scenario,
        power = power, weightInit = weight.Init, weightAdd = weight.Add, weightMultiply = weight.Multiply,
        sun = sun, coordinate = new(cell.Column, cell.Row),
    };

    /// <summary>
    /// Goes through Kind and then copies the result with isBoss set, so a field added to Kind
    /// reaches bosses too. The default tuples give all three weights as zero and the coordinate (0,
    /// 0), a cell that no ordinary kind takes. Scenario has no default here, so each boss must
    /// state its own.
    /// </summary>
    private static IllustratedZombieData Boss(string name, string title, string scenario) =>
        Kind(name, title, power: 10000, weight: default, sun: 0, cell: default, scenario: scenario) with { isBoss = true };
}
