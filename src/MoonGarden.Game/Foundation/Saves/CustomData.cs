/*
 * Holds the custom level's settings, with the values that a new record starts from, and makes the
 * independent copies that CustomCache hands out.
 */
namespace MoonGarden.Game;

/// <summary>The settings of the sandbox's custom level.</summary>
public sealed record CustomData : SaveRecord<CustomData>, ISandboxSettings
{
    public string title { get; set; } = "";
    public string map { get; set; } = "GrassDay";

    /// <summary>The glove's cooldown in seconds.</summary>
    public int gloveTime { get; set; } = 20;

    public int sun { get; set; } = 100;
    public bool cardCooldown { get; set; } = true;
    public int flagCount { get; set; } = 1;
    public int wavesPerFlag { get; set; } = 10;

    /// <summary>The power budget of the waves.</summary>
    public int zombieMultiplier { get; set; } = 10;

    public List<string> zombieList { get; set; } = ["Ordzom"];
    public List<string> disabledPlantList { get; set; } = [];
    public List<PlantCount> plantCountList { get; set; } = [];
    public List<string> eventList { get; set; } = [];

    /// <summary>
    /// A plain "with" would share the lists between both records, so each is rebuilt. Null texts
    /// become empty, so a null map ends as "" and not as "GrassDay". Null plant counts are dropped
    /// and the others cloned one by one.
    /// </summary>
    public override CustomData Copy() => this with
    {
        title = title ?? "",
        map = map ?? "",
        zombieList = CopyOf(zombieList),
        disabledPlantList = CopyOf(disabledPlantList),
        plantCountList = plantCountList?.OfType<PlantCount>().Select(entry => entry with { }).ToList() ?? [],
        eventList = CopyOf(eventList),
    };
}
