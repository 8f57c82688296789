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
            stage => AlmanacFigures.Zombie(stage, zombieName, 0, -10, 1.2f),
            [],
            [
                ("生命值：", HealthText(ZombieKinds.GetData(zombieName))), ("特点：", record.characteristics ?? ""),
                ("", record.description ?? ""), ("", record.introduction ?? ""),
                ("", string.IsNullOrEmpty(record.signature) ? "" : "————" + record.signature),
            ]);
    }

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
