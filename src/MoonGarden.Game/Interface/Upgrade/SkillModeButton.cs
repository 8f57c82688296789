namespace MoonGarden.Game;

/// <summary>The arrows of the skill-mode line: they turn the plant's mode through intelligent, manual and automatic.</summary>
public static class SkillModeButton
{
    public static void OnClickLeft(Upgrade upgrade) => Turn(upgrade, upgrade.GetSkillModeData() switch
    {
        SkillMode.Intelligent => SkillMode.Automatic,
        SkillMode.Manual => SkillMode.Intelligent,
        _ => SkillMode.Manual,
    });

    public static void OnClickRight(Upgrade upgrade) => Turn(upgrade, upgrade.GetSkillModeData() switch
    {
        SkillMode.Intelligent => SkillMode.Manual,
        SkillMode.Manual => SkillMode.Automatic,
        _ => SkillMode.Intelligent,
    });

    private static void Turn(Upgrade upgrade, SkillMode mode)
    {
        upgrade.SkillModeChange(mode);
        Tool.PlaySound("Tap");
    }
}
