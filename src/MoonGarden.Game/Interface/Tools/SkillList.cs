namespace MoonGarden.Game;

/// <summary>The row of skill buttons.</summary>
public sealed class SkillList : Singleton<SkillList>
{
    public Skill? CreateSkill(PlantBase plant) => null;
}
