namespace MoonGarden.Game;

/// <summary>A plant's looks, on its child "Shape": it plays the clips and hands their events to the plant.</summary>
public class PlantShapeBase : Component
{
    public PlantBase Plant { get; init; } = null!;

    public virtual void AttackRealize() { }

    public virtual void AttackEnd() { }

    public virtual void SkillRealize() { }

    public virtual void SkillEnd() { }
}
