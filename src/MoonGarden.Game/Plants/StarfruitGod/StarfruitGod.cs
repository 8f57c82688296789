namespace MoonGarden.Game;

/// <summary>
/// The star god: five stars at once in a star's pattern while a zombie is in its row. Its path makes the stars stronger,
/// able to reach flying zombies and to home; from level 2 it fires unbidden, and its skill calls down a falling star that
/// every star god of the same level on the lawn joins.
/// </summary>
public class StarfruitGod : PlantBase
{
    private const float StarSkillCooldown = 25;

    /// <summary>The five directions, one a muzzle: up, down, back, and the two forward points.</summary>
    private static readonly Vector2[] Directions =
    [
        new(0, 1), Vector2.Normalize(new(-0.01f, -0.99f)), new(-1, 0),
        Vector2.Normalize(new(0.65f, 0.35f)), Vector2.Normalize(new(0.65f, -0.35f)),
    ];

    private int _skillPower;
    private bool _skillInvalid;

    /// <summary>Star gods taking part in the skill now being released, this one included.</summary>
    public int SkillPower => _skillPower;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 1, 0.5f, 1,
        _ability[0] > 1 ? AttackCondition.Automatic : AttackCondition.Target, Vector2.Zero,
        _ability[0] is 2 or 3 ? StarSkillCooldown : 0);

    public void SetSkillInvalid(bool invalid) => _skillInvalid = invalid;

    public override void AttackRealize()
    {
        for (int i = 0; i < Directions.Length; i++)
        {
            // The base stage's backward star keeps to its row, and the first two stages' all do; the others cross rows.
            int row = _ability[0] is 1 or 2 || (i == 2 && _ability[0] == 0) ? _gridY : -1;
            BulletManager.Instance.CreateBullet(Star(), AttackAnchor(i), row, Directions[i], updateGridY: false,
                boundaryRecycle: true, shadowPositionYUpdate: true, lockingTarget: _ability[0] > 0, lockingCountdown: 0.3f,
                lockingEmptyLeft: true, rotation: true);
        }

        Tool.PlaySound("Throw");
    }

    internal BulletData Star() => new()
    {
        bulletName = "Pea",
        image = _ability[0] < 3 ? "Star1" : "Star2",
        audioName = "Splat" + Rng.Range(1, 4),
        shadowOffset = 1,
        damage = _ability[0] switch { 1 => 30, 2 => 35, 3 => 40, _ => 25 },
        effectName = _ability[0] < 3 ? "StarParticles1" : "StarParticles2",
        isAir = _ability[0] > 0,
        harmTypes = [],
    };

    /// <summary>Releases its skill and, unless it only joins another's, brings every star god of its level along.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (_skillInvalid)
            return;
        _skillPower = 1;
        if (!GlobalPlant.Instance.Exists())
            return;
        foreach (BiologyBase other in GlobalPlant.Instance.GetPlantList())
        {
            if (other == this || other is not StarfruitGod god || god.PlantName != PlantName || god.Ability[0] != _ability[0])
                continue;
            god.SetSkillInvalid(true);
            if (god.Skill is { } button)
                button.ForceReleaseSkill();
            else
                god.ReleaseSkill();
            _skillPower++;
        }
    }

    public override void SkillRealize()
    {
        if (_skillInvalid)
        {
            _skillInvalid = false;
            return;
        }

        Node star = EffectManager.Instance.Create(_ability[0] < 3 ? "SuperStar" : "SuperStar2", Vector2.Zero, 0);
        star.Get<SuperStar>()?.Init(_ability[0] == 2 ? 1 : 2, _skillPower);
        Tool.PlaySound("MagicBall");
    }
}
