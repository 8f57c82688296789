namespace MoonGarden.Game;

/// <summary>A zombie with a pea shooter for a head, which spits a pea along its row now and then; the strengthened
/// kinds spit rubber peas that strike several plants, harder each time, and bounce on.</summary>
public class Peazom : Ordzom
{
    // Where the pea leaves the pipe, from the feet, in world units.
    private static readonly Vector2 Muzzle = new(-0.835f, 1.61f);

    // The pea flies over a plant's crown and strikes what it passes over: a plant's hit box stands a unit high from its
    // feet, a little above a zombie's, so the pea's own strike lies below it; and a little behind it, under the pipe's
    // mouth, so that the plant the zombie is eating is struck and not flown past.
    private static readonly Vector2 Strike = new(0.135f, -0.5f);

    /// <summary>The shot's picture, splash, durability, speed and bounce.</summary>
    public PeaShot Shot { get; init; } = PeaShot.Plain;

    // The helmet shows its dented picture below this share of its full strength.
    private const float DentedShare = 0.5f;

    private bool _dented;
    private bool _fallHat;

    protected override void ArmourCheck()
    {
        // Only the red kind wears a helmet and goggles.
        if (_fallHat || _zombieData!.healthOne <= 0)
            return;
        if (!_dented && _healthOne <= _zombieData.healthOne * DentedShare)
        {
            _dented = true;
            Hide("armour");
            Show("armour-2");
        }

        if (_healthOne > 0)
            return;
        _fallHat = true;
        Hide("armour");
        Hide("armour-2");
        Hide("goggles");
        if (Kind.Armour is { } armour)
            Drop(armour);
        Drop(ZombieParts.PeaGoggles);
    }

    public override void AttackExtraRealize()
    {
        if (_isCorpse || !BulletManager.Instance.Exists())
            return;
        var pea = new BulletData
        {
            campType = CampType.Zombie,
            bulletName = "Pea",
            image = Shot.Image,
            effectName = Shot.Splash,
            durability = Shot.Durability,
            speed = Shot.Speed,
            bounceRandom = Shot.Bounce == PeaBounce.Random,
            bounceSpecified = Shot.Bounce == PeaBounce.AtPlant,
            audioName = "Splat" + Rng.Range(1, 4),
            shadowOffset = 1,
        };
        Vector2 muzzle = Muzzle * new Vector2(Node.WorldScale.X < 0 ? -1 : 1, 1);
        BulletManager.Instance.CreateBullet(pea, Node.Position + muzzle, _gridY, new Vector2(-_horizontal, 0), updateGridY: false,
            addDamage: Shot.Bounce == PeaBounce.None ? 0 : RubberGrowth)?.StrikeFrom(Strike * new Vector2(Node.WorldScale.X < 0 ? -1 : 1, 1));
        Tool.PlaySound("Throw");
    }

    // A rubber pea strikes harder by this much after each plant it strikes.
    private const int RubberGrowth = 5;
}
