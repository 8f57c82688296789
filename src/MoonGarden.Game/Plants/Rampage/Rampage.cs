namespace MoonGarden.Game;

/// <summary>Turns the nearest zombie in reach into its rampaging kind.</summary>
public sealed class Rampage : PropCard
{
    protected override bool Qualifies(BiologyBase owner) => owner is ZombieBase { Rampage.Length: > 0 };

    protected override void Apply(BiologyBase target) => ((ZombieBase)target).StartRampage();
}
