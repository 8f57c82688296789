namespace MoonGarden.Game;

/// <summary>The basic shooter: one pea along its row at a zombie in its range, each time its clip lets go.</summary>
/// <remarks>
/// A period is the 1 s cooldown plus the attack clip up to its end, 0.666 s: 20 damage every 1.666 s. The stages change what a
/// volley is through <see cref="Volley"/> and the pea through <see cref="Pea"/>; the base stage fires one plain pea.
/// </remarks>
public class PeaShooter : PlantBase
{
    private const float PeaSpeed = 6;
    private const int PeaDamage = 20;
    private const int SplatSounds = 3;

    /// <summary>On a level of one steered pea shooter it fires on, target or not.</summary>
    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 1, 0.5f, 1,
        GameLevelList.Level.single ? AttackCondition.Automatic : AttackCondition.Target, Vector2.Zero, 0);

    public override void AttackRealize()
    {
        BulletData pea = Pea();
        foreach (Vector2 direction in Volley())
        {
            BulletManager.Instance.CreateBullet(pea, AttackAnchor(), _gridY, Vector2.Normalize(direction), updateGridY: true,
                boundaryRecycle: true, shadowPositionYUpdate: true, struckCallback: HitCallback);
        }

        Tool.PlaySound("Throw");
    }

    /// <summary>The record of one pea of this stage; a fresh one for every shot, as a bullet may change its own.</summary>
    protected virtual BulletData Pea() => new()
    {
        bulletName = "Pea",
        image = "pea",
        effectName = "PeaSplat",
        audioName = "Splat" + Rng.Range(1, SplatSounds + 1),
        speed = PeaSpeed,
        damage = PeaDamage,
        shadowOffset = 1,
        harmTypes = [],
    };

    /// <summary>The directions of one volley, each turned toward (1, dy).</summary>
    protected virtual IEnumerable<Vector2> Volley() => [Vector2.UnitX];

    /// <summary>What a pea does after it has struck a creature; the base stage's pea does nothing more.</summary>
    protected virtual void HitCallback(BiologyBase target, BulletData bulletData) { }
}
