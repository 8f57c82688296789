/*
 * Turns a plant's record into the facts and rows that AlmanacPage.Show lays out, for a card's
 * plant and for a stage picked on the upgrade sheet alike.
 */
namespace MoonGarden.Game;

/// <summary>Shows a plant, or one of its upgrade stages, on the almanac's page.</summary>
public sealed class IllustratedPlant(AlmanacPage page) : Component
{
    public IllustratedPlantData Shown { get; private set; }

    public void CreatePlant(IllustratedPlantData plant)
    {
        Shown = plant;
        // Path 0 marks the plant itself; a stage is worded as an upgrade and also names its unlock
        // cost.
        bool stage = plant.path != 0;
        List<string> facts = [];
        if (plant.plantName != "Quincelet")
            facts.Add((stage ? "升级" : "种植") + "花费：" + plant.sun + "阳光。");
        if (stage)
            facts.Add("解锁花费：" + plant.unlockCost + "$。");
        if (plant.cooldown != 0)
            facts.Add("冷却时间：" + AlmanacPage.Number(plant.cooldown) + "秒。");

        // A stage's health is written as a gain: 50 gives "+50点。" at level 1 but "50点。" for the
        // plant itself. Zero gives an empty text, and Show then drops the row with its caption.
        string health = plant.health == 0 ? "" : (plant.pathLevel > 0 ? "+" : "") + plant.health + "点。";
        page.Show(plant.plantNickName, plant.scenario,
            stageNode => AlmanacFigures.Plant(stageNode, plant.plantName, plant.path, plant.pathLevel, 0, 0, 1.7f),
            facts,
            [
                ("生命值：", health), ("伤害：", plant.damage ?? ""), ("产出：", plant.output ?? ""),
                ("技能：", plant.skill ?? ""), ("特点：", plant.characteristics ?? ""),
                ("", plant.description ?? ""), ("", plant.introduction ?? ""),
                ("", string.IsNullOrEmpty(plant.signature) ? "" : "————" + plant.signature),
            ]);
    }
}
