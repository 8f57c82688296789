namespace MoonGarden.Game;

/// <summary>The wall: much health that zombies must eat through, showing its wear in three looks.</summary>
/// <remarks>
/// Its first path hardens it through the catalogue's health and at its top arms it with a sword that strikes everything in
/// front of it; its third grows thorns, which the biting zombie feels, and from the second level bursts into spikes as it dies.
/// </remarks>
public class WallNut : PlantBase
{
    /// <summary>Above two thirds of its health it looks whole; above a third, cracked; below, broken.</summary>
    private const float WholeShare = 0.666f, CrackedShare = 0.333f;

    /// <summary>The sword: 25 to each zombie in reach, every 0.8 s cooldown and the swing to its end.</summary>
    private const int StrikeDamage = 25;
    private const float StrikeCooldown = 0.8f, FirstStrike = 0.5f;

    /// <summary>Twenty spikes, every 18° from 9°, so that none flies flat along the ground.</summary>
    private const int Spikes = 20;
    private const float SpikeFirstAngle = 0.15707964f, SpikeStep = 0.31415927f;

    private string _attackAudio = "Sword1";

    protected override void SetPlantData()
    {
        int health = IllustratedPlantDataList.GetPlantHealth(_plantName, _ability);
        _plantData = _ability[0] == 3
            ? new PlantData(health, StrikeCooldown, FirstStrike, 1, AttackCondition.Target, Vector2.Zero, 0)
            : new PlantData(health, 0, 0, 0, AttackCondition.Rest, Vector2.Zero, 0);
    }

    protected override void HealthChangeCallback()
    {
        float share = (float)_health / _plantData.health;
        ChangeDamage(share > WholeShare ? 0 : share > CrackedShare ? 1 : 2);
    }

    public override void AttackRealize()
    {
        var strike = new DamageData(StrikeDamage);
        foreach (BiologyBody body in GetRangeAttackZombieList())
            body.Hit(strike);
        Tool.PlaySound(_attackAudio);
        _attackAudio = _attackAudio == "Sword1" ? "Sword2" : "Sword1";
    }

    /// <summary>A pea that bounces off the wall makes it wince.</summary>
    public override void BulletHit()
    {
        if (_isSpecial)
            return;
        _isSpecial = true;
        _animator?.SetTrigger("Special");
    }

    protected override void DeathCallback()
    {
        if (_ability[2] < 2 || !BulletManager.Instance.Exists())
            return;
        bool toxic = _ability[2] == 3;
        for (int i = 0; i < Spikes; i++)
        {
            float angle = SpikeFirstAngle + i * SpikeStep;
            var spike = new BulletData
            {
                bulletName = "Pea",
                image = toxic ? "SpikesToxin" : "Spikes",
                audioName = "Splat" + Rng.Range(1, 4),
                speed = 7,
                damage = 40,
                durability = 3,
                shadowOffset = 1,
                poison = toxic ? 10 : 0,
                toxin = toxic ? 10 : 0,
                harmTypes = [],
            };
            BulletManager.Instance.CreateBullet(spike, Node.Position, _gridY, new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }
}
