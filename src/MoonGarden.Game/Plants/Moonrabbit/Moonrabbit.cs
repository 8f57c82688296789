namespace MoonGarden.Game;

/// <summary>
/// The radish thrower: it lobs an edible radish just short of the nearest zombie in its range, which charges the zombies
/// about it; from level 2 of its path it sends a rabbit running down its row.
/// </summary>
public class Moonrabbit : PlantBase
{
    private const float RabbitSkillCooldown = 22;

    /// <summary>How far right a radish lobbed at nothing may land, in world x.</summary>
    private const float FarthestLob = 9.5f;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 0.5f, 0.5f, 1, AttackCondition.Target, Vector2.Zero,
        _ability[0] is 2 or 3 ? RabbitSkillCooldown : 0);

    public override void AttackRealize()
    {
        Tool.PlaySound("SnowPeaSparkles");
        List<int> ability = [_ability[0], 0, 0];
        if (PlantManager.Instance.Add("EdibleRadish", AttackAnchor(), _gridX, _gridY, PlantType.Prop, ability,
                Tool.GetAbilityShape(ability)) is not { } radish)
        {
            return;
        }

        Node node = radish.Node;
        node.Scale = Vector2.Zero;
        node.TweenScale(1, 0.5f).Eased(Ease.OutBack);

        Vector2 landing = new(LandingX(node.Position), Node.Position.Y);
        float distance = Vector2.Distance(node.Position, landing);
        node.TweenJump(landing, 0.4f * distance, (distance + 0.8f * distance) / 15).Eased(Ease.Linear);
    }

    /// <summary>Just short of the zombie nearest to the radish, the more so the farther it flies; anywhere ahead with none.</summary>
    private float LandingX(Vector2 from)
    {
        List<BiologyBody> bodies = GetRangeAttackZombieList();
        if (bodies.Count == 0)
            return Node.Position.X + Rng.Range(0, MathF.Max(FarthestLob - Node.Position.X, 0.2f));

        Vector2 nearest = bodies[0].BiologyBase.BiologyBody.Center;
        foreach (BiologyBody body in bodies)
        {
            Vector2 centre = body.BiologyBase.BiologyBody.Center;
            if (Vector2.Distance(centre, from) < Vector2.Distance(nearest, from))
                nearest = centre;
        }

        return nearest.X - Rng.Range(0.1f, 0.2f) - 0.1f * Vector2.Distance(nearest, from);
    }

    public override void SkillRealize()
    {
        Tool.PlaySound("SnowPeaSparkles");
        Node bunny = EffectManager.Instance.Create(_ability[0] < 3 ? "Bunny" : "Bunny2", AttackAnchor(1),
            SubjectLayer.GetBulletLayer(_gridY));
        bunny.Get<Bunny>()?.Init(_gridY);
    }
}
