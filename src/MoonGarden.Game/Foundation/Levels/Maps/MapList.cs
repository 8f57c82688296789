/*
 * Lists the lawns and finds them by name, with variants reusing a background under another name
 * and music. GetMap returns the first match, so a repeated name would hide the later map.
 */
namespace MoonGarden.Game;

/// <summary>Every lawn of the game.</summary>
public static class MapList
{
    public static readonly IReadOnlyList<Map> list =
    [
        Lawn("白天草坪", "GrassDay", "GrassDay", music: "GrassDay"),
        Lawn("白天草坪", "GrassDayConveyor", "GrassDay", music: "Conveyor") with { isBranchMap = true },
        Lawn("白天草坪", "GrassDayIAmZombie", "GrassDay", music: "IAmZombie") with { isBranchMap = true },
        Lawn("白天草坪", "GrassDayBOSS", "GrassDay", music: "BOSS") with { isBranchMap = true },
        Lawn("黑夜草坪", "GrassNight", "GrassNight", music: "GrassNight") with { isNight = true },
        Lawn("黄昏草坪", "GrassDusk", "GrassDusk", music: "GrassDay") with { isDusk = true },
        Lawn("黄昏草坪", "GrassDuskConveyor", "GrassDusk", music: "Conveyor") with { isBranchMap = true },
        Lawn("黄昏草坪", "GrassDuskBOSS", "GrassDusk", music: "BOSS") with { isDusk = true, isBranchMap = true },
    ];

    /// <summary>The map of that name, or <see cref="Map.None"/>.</summary>
    public static Map GetMap(string? name) => list.FirstOrDefault(map => map.name == name, Map.None);

    /// <summary>
    /// Gives each lawn the same grid: 11 borders make 10 columns and 6 lines make 5 rows. Both
    /// lists must ascend, as GameLevelList takes midpoints between neighbours; column 0 centres on
    /// -4.675.
    /// </summary>
    private static Map Lawn(string title, string name, string background, string music) => new(title, name, background, music)
    {
        lawnListX = [-5.35f, -4f, -2.63f, -1.3f, 0.13f, 1.48f, 2.88f, 4.18f, 5.55f, 6.9f, 8.31f],
        lawnListY = [-4.57f, -2.98f, -1.46f, 0.23f, 1.94f, 3.51f],
    };
}
