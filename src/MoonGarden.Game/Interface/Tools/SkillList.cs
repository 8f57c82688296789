namespace MoonGarden.Game;

/// <summary>Makes the round skill buttons that follow the plants whose upgrades gave them a skill.</summary>
public sealed class SkillList : Singleton<SkillList>
{
    private readonly Template _skill = Skill.Template;

    public Skill CreateSkill(PlantBase plantBase)
    {
        Skill skill = _skill.Create(Node).Require<Skill>();
        skill.Init(plantBase);
        return skill;
    }
}
