namespace MoonGarden.Game;

/// <summary>
/// A one-shot card played onto the lawn: once something it can work on is in reach, it picks the nearest such and works on
/// it, then is gone with its clip.
/// </summary>
public abstract class PropCard : PlantBase
{
    /// <summary>The reach of the card, which sees zombies or plants as its kind needs.</summary>
    public RangeBiology Reach { init => _rangeZombieList = [value]; }

    /// <summary>Whether the card can work on that creature.</summary>
    protected abstract bool Qualifies(BiologyBase owner);

    protected abstract void Apply(BiologyBase target);

    /// <summary>Sees its target through its reach rather than a range along the row.</summary>
    protected override void InitCallback() => _rangeAttackZombie = _rangeZombieList[0];

    public override void AttackRealize()
    {
        if (Nearest() is { } target)
            Apply(target);
        Tool.PlaySound("Strengthen");
    }

    /// <summary>The nearest creature that qualifies, hit box to hit box; a tie keeps the earlier one.</summary>
    internal BiologyBase? Nearest()
    {
        Vector2 centre = _biologyBody.Center;
        BiologyBase? nearest = null;
        float best = float.MaxValue;
        foreach (BiologyBody body in GetRangeZombieList(0))
        {
            BiologyBase owner = body.BiologyBase;
            if (owner == this || !owner.Exists() || !Qualifies(owner))
                continue;
            float distance = Vector2.Distance(centre, body.Center);
            if (distance < best)
                (nearest, best) = (owner, distance);
        }

        return nearest;
    }

    /// <summary>
    /// A plant that holds its cell on the lawn. A plant's parts, such as the wall-nut's mini nuts and the rabbit's radishes, hold
    /// none: planted again on their own they would outlive what they belong to.
    /// </summary>
    protected static bool StandsInItsCell(BiologyBase owner) =>
        owner is PlantBase plant && !plant.IsInvalid && PlantingManager.Instance.Exists()
        && PlantingManager.Instance.GetPlant(plant.GridX, plant.GridY, plant.GetPlantType()) == plant;

    /// <summary>Whether the plant can stand again with that look; a plant's part, such as a mini nut, has no base stage.</summary>
    protected static bool CanReplant(PlantBase plant, string abilityShape) =>
        Assets.HasTemplate($"Plant/{plant.PlantName}/{abilityShape}");

    /// <summary>Takes the plant off and plants it again with other levels, keeping the upgrade panel on it if it was.</summary>
    /// <returns>None, and the plant is left as it was, when it cannot stand with those levels.</returns>
    protected static PlantBase? Replant(PlantBase plant, List<int> ability, int row)
    {
        string shape = Tool.GetAbilityShape(ability);
        if (!CanReplant(plant, shape))
            return null;
        (string name, Vector2 at, int column, PlantType type) = (plant.PlantName, plant.Node.Position, plant.GridX, plant.GetPlantType());
        bool shown = Upgrade.Instance.Exists() && Upgrade.Instance.IsOpenFor(plant);
        plant.Death();
        PlantBase? replanted = PlantManager.Instance.Planting(name, at, column, row, type, ability, shape, 0);
        if (shown && replanted is not null)
            Upgrade.Instance.Unfold(replanted, null);
        return replanted;
    }
}
