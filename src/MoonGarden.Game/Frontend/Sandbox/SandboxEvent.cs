namespace MoonGarden.Game;

/// <summary>A level event that a custom battle may switch on: its key in the settings, caption and description.</summary>
public sealed record SandboxEvent(string eventName, string eventTitle, string eventDescription)
{
    public static readonly IReadOnlyList<SandboxEvent> All =
    [
        new("RandomUpgrade", "随机升级", "植物升级后将会变成随机植物。"),
        new("AcidRain", "酸雨", "天空下起酸雨，持续对植物和僵尸造成伤害。"),
        new("Scarecrow", "稻草人", "空中会落下稻草人，抵挡植物的攻击。"),
        new("Thunderstorm", "雷暴", "时而劈下雷暴，对命中的植物和僵尸造成大量伤害。"),
        new("CreepingDarkness", "乌鸦", "空中飞来乌鸦，会将植物叼走。"),
        new("Hurricane", "飓风", "时而刮起飓风，将僵尸卷到随机位置。"),
        new("FireScarecrow", "火焰稻草", "前方滚来火焰稻草，灼烧路径上的植物。"),
    ];

    /// <summary>"Title：description" for each chosen event, in the order chosen, a blank line after each.</summary>
    public static string Describe(IEnumerable<string> chosen) => string.Concat(chosen
        .Select(name => All.FirstOrDefault(item => item.eventName == name))
        .OfType<SandboxEvent>()
        .Select(item => item.eventTitle + "：" + item.eventDescription + "\n\n"));
}
