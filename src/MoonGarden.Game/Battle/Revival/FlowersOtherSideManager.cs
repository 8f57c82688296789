namespace MoonGarden.Game;

/// <summary>The chompers of the other side: a plant that dies of damage near one is carried back to its cell by a flower.</summary>
/// <remarks>The reviver pays half of its health, and the plant comes back with that half.</remarks>
public sealed class FlowersOtherSideManager : Singleton<FlowersOtherSideManager>
{
    // A chomper revives within this many cells either way, and only while it has health to give.
    private const int Reach = 2;
    private const int LeastHealth = 2;
    private static readonly Vector2 Raised = new(0, 0.4f);

    private readonly List<Chomper> _chompers = [];

    public IReadOnlyList<Chomper> Chompers => _chompers;

    public void AddChomperBase(Chomper chomper) => _chompers.Add(chomper);

    public void RemoveChomperBase(Chomper chomper) => _chompers.Remove(chomper);

    /// <summary>Heard from every plant whose health has run out, before it dies.</summary>
    public void PlantNaturalDeath(PlantBase plantBase)
    {
        if (plantBase.PlantName == "CherryBomb" || GetChomperNearDeathPlant(plantBase) is not { } chomper)
            return;
        int health = (int)MathF.Floor(chomper.Health * 0.5f);
        chomper.Hit(new DamageData(health, [], DeathType.Normal));
        if (!EffectManager.Instance.Exists())
            return;
        // The flower flies over every row on its way, so it draws above all that stands on the lawn.
        EffectManager.Instance.CreateRoutine("FlowerRevival", chomper.Node.Position + Raised, SubjectLayer.maxLayer).Require<FlowerRevival>().Init(
            chomper.Node.Position + Raised, plantBase.Node.Position + Raised, plantBase.PlantName, plantBase.GetPlantType(),
            [.. plantBase.Ability], plantBase.GetAbilityShape(), plantBase.GridX, plantBase.GridY, health);
    }

    /// <summary>The healthiest chomper within reach; on equal health the one planted first.</summary>
    public Chomper? GetChomperNearDeathPlant(PlantBase plantBase)
    {
        Chomper? best = null;
        foreach (Chomper chomper in _chompers)
        {
            if (chomper == plantBase || chomper.Health < LeastHealth)
                continue;
            if (Math.Abs(chomper.GridX - plantBase.GridX) > Reach || Math.Abs(chomper.GridY - plantBase.GridY) > Reach)
                continue;
            if (best is null || chomper.Health > best.Health)
                best = chomper;
        }
        return best;
    }
}
