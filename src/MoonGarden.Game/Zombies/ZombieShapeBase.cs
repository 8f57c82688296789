namespace MoonGarden.Game;

/// <summary>A zombie's looks, on its child "Shape": it plays the clips and hands their events to the zombie.</summary>
public class ZombieShapeBase : Component
{
    public ZombieBase Zombie { get; init; } = null!;

    public virtual void AttackRealize() { }
}
