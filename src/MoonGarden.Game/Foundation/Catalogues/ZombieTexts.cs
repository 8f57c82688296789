namespace MoonGarden.Game;

/// <summary>The almanac's prose on zombies, by name.</summary>
internal static class ZombieTexts
{
    private static readonly Dictionary<string, AlmanacText> Entries = new()
    {
        ["Ordzom"] = new() { Description = "平凡的普通僵尸。" },
        ["WallNutzomRed"] = new() { Characteristics = "靠近植物时会爆炸，伤害1800点。" },
        ["Ghost"] = new() { Characteristics = "可以穿过植物。" },
    };

    public static IllustratedZombieData AddTo(IllustratedZombieData record)
    {
        var text = Entries.GetValueOrDefault(record.zombieName, AlmanacText.None);
        return record with
        {
            description = text.Description, characteristics = text.Characteristics,
            introduction = text.Introduction, signature = text.Signature,
        };
    }
}
