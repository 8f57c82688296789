namespace MoonGarden.Game;

/// <summary>The skill button of one plant.</summary>
public sealed class Skill : Component
{
    public void Init(PlantBase plant) { }

    public void ReleaseSkill() { }

    public void ForceReleaseSkill() { }
}
