namespace MoonGarden.Game;

/// <summary>The almanac's prose on plants, by name, path and level.</summary>
internal static class PlantTexts
{
    private static readonly Dictionary<string, AlmanacText> Entries = new()
    {
        ["PeaShooter00"] = new() { Damage = "20点/1.666秒。" },
        ["SunFlower00"] = new() { Output = "25阳光/25秒" },
        ["CherryBomb00"] = new() { Damage = "1800点。" },
    };

    public static IllustratedPlantData AddTo(IllustratedPlantData record)
    {
        var text = Entries.GetValueOrDefault(record.UpgradeKey, AlmanacText.None);
        return record with
        {
            damage = text.Damage, output = text.Output, skill = text.Skill, characteristics = text.Characteristics,
            description = text.Description, introduction = text.Introduction, signature = text.Signature,
        };
    }
}
