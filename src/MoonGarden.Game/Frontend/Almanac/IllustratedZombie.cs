namespace MoonGarden.Game;

/// <summary>Shows a met zombie on the almanac's page, with the health the battle gives its kind.</summary>
public sealed class IllustratedZombie(AlmanacPage page) : Component
{
    public string Shown { get; private set; } = "";

    public void CreateZombie(string zombieName)
    {
        Shown = zombieName;
        IllustratedZombieData record = IllustratedZombieDataList.GetIllustratedZombieData(zombieName);
        page.Show(record.zombieNickName ?? zombieName, record.scenario,
            stage => AlmanacFigures.Zombie(stage, zombieName, 0, -10, record.isBoss ? BossScale : 1.2f),
            Facts(record),
            [
                ("生命值：", HealthText(ZombieKinds.GetData(zombieName))), ("特点：", record.characteristics ?? ""),
                ("", record.description ?? ""), ("", record.introduction ?? ""),
                ("", string.IsNullOrEmpty(record.signature) ? "" : "————" + record.signature),
            ]);
    }

    // A boss stands about twice as tall as a zombie, and must still fit its frame.
    private const float BossScale = 0.58f;

    // Where it comes from, and what it becomes when a card turns it.
    private static List<string> Facts(IllustratedZombieData record)
    {
        List<string> facts = [];
        if (Maps.TryGetValue(record.scenario ?? "", out string? map))
            facts.Add("出没地点：" + map + "。");
        if (!string.IsNullOrEmpty(record.rampage))
            facts.Add("暴走后：" + IllustratedZombieDataList.GetIllustratedZombieData(record.rampage).zombieNickName + "。");
        if (!string.IsNullOrEmpty(record.strengthen))
            facts.Add("强化后：" + IllustratedZombieDataList.GetIllustratedZombieData(record.strengthen).zombieNickName + "。");
        if (record.isBoss)
            facts.Add("僵尸的首领。");
        return facts;
    }

    private static readonly Dictionary<string, string> Maps = new()
    {
        ["GrassDay"] = "白天草坪", ["GrassDusk"] = "黄昏草坪", ["GrassNight"] = "黑夜草坪",
    };

    /// <summary>"(body+head)+armour+shield点。"; empty for a kind that has no numbers yet.</summary>
    public static string HealthText(ZombieData data)
    {
        if (data.health < 1)
            return "";
        string body = data.healthThreshold < 1 ? data.health.ToString() : $"({data.health - data.healthThreshold}+{data.healthThreshold})";
        if (data.healthOne >= 1)
            body += "+" + data.healthOne;
        if (data.healthTwo >= 1)
            body += "+" + data.healthTwo;
        return body + "点。";
    }
}
