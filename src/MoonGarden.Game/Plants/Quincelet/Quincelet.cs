namespace MoonGarden.Game;

/// <summary>
/// The mascot: a little quince that pops the moment it is planted, doing one thing by its stage: a blast (frosty, electric,
/// poisonous or magic), two suns, or a heal of the plants in its cell. Then it is gone.
/// </summary>
public sealed class Quincelet : PlantBase
{
    private const int BlastDamage = 500, MagicDamage = 750;
    private const float StatusSeconds = 10;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 0, 0, 0, AttackCondition.Rest, Vector2.Zero, 0);

    // Its pop is its planting clip; a preview only stands.
    protected override void InitCallback()
    {
        if (!_preview)
            _animator?.SetTrigger("Pop");
    }

    // Eaten before its moment, it is simply gone: only the pop of its clip sets it off.
    public override void AttackRealize()
    {
        if (_preview || IsDead)
            return;
        Bomb();
        Death();
    }

    public void Bomb()
    {
        switch (_abilityShape)
        {
            case "12":
                foreach (PlantBase plant in PlantingManager.Instance.GetPlants(_gridX, _gridY).Where(plant => plant != this))
                    plant.Heal(plant.PlantData.health / 2);
                break;
            case "11":
                for (int i = 0; i < 2; i++)
                {
                    SunManager.Instance.PlantProduceSun(Node.Position + new Vector2(0, 0.2f), SunColorType.Yellow, SunSizeType.Standard,
                        SunAppearancesType.Jump);
                }
                break;
            default:
                Blast();
                break;
        }

        if (EffectManager.Instance.Exists())
            EffectManager.Instance.CreateRoutine("QuinceletBomb" + _abilityShape, Node.Position + new Vector2(0, 0.5f), 0);
        Tool.PlaySound("BombSmall");
    }

    private void Blast()
    {
        (int damage, HarmType? extra) = _abilityShape switch
        {
            "21" => (BlastDamage, HarmType.Frost),
            "22" => (BlastDamage, HarmType.Electric),
            "23" => (BlastDamage, HarmType.Poison),
            "13" => (MagicDamage, HarmType.Magic),
            _ => (BlastDamage, (HarmType?)null),
        };
        List<HarmType> harms = extra is { } more ? [HarmType.Explode, more] : [HarmType.Explode];
        var blow = new DamageData(damage, harms, DeathType.Ashes);

        foreach (BiologyBody body in GetRangeAttackZombieList())
        {
            if (!body.Hit(blow))
                continue;
            switch (_abilityShape)
            {
                case "21":
                    body.Freeze(StatusSeconds, 100);
                    break;
                case "22":
                    body.Palsy(StatusSeconds);
                    break;
                case "23":
                    body.Poison(StatusSeconds, 100);
                    break;
            }
        }
    }
}
