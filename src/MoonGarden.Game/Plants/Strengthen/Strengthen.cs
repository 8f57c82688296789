namespace MoonGarden.Game;

/// <summary>Turns the nearest zombie in reach into its strengthened kind.</summary>
public sealed class Strengthen : PropCard
{
    protected override bool Qualifies(BiologyBase owner) => owner is ZombieBase { Strengthen.Length: > 0 };

    protected override void Apply(BiologyBase target) => ((ZombieBase)target).StartStrengthen();
}
