/*
 * Dresses a shot in the picture its record names and redirects it after a strike. The strike
 * callbacks pick a direction from the record's two bounce flags, and both ways end in Turn, which
 * sets heading and rotation together. CreateCallback has to run before InitCallback, which uses
 * the sprite it found.
 */
namespace MoonGarden.Game;

/// <summary>The pea-shaped shot: its picture comes from the record, and after a strike it may bounce on.</summary>
public sealed class Pea : BulletBase
{
    private Sprite? _shapeImage;

    protected override void CreateCallback() => _shapeImage = Node.Find("Shape/Pea")?.Get<Sprite>();

    protected override void InitCallback()
    {
        // With an empty name the sprite keeps the picture it has.
        if (_shapeImage is not null && _bulletData.image.Length > 0)
            _shapeImage.Picture = Tool.SpriteGet("Bullet/" + _bulletData.image);
    }

    protected override void StruckZombie(ZombieBase? zombieBase = null)
    {
        if (_bulletData.bounceRandom)
            BounceRandom();
        // Comes after the random turn, so with both flags set this direction wins.
        if (_bulletData.bounceSpecified)
        {
            // The zombie just struck is excluded, so the shot heads for a different one.
            BiologyBase? other = GlobalZombie.Instance.Exists()
                ? GlobalZombie.Instance.GetRandomTarget(zombieBase is null ? null : [zombieBase])
                : null;
            BounceToward(other?.BiologyBody.Center ?? RandomNear());
        }
    }

    protected override void StruckPlant(PlantBase? plantBase = null)
    {
        if (_bulletData.bounceRandom)
            BounceRandom();
        if (_bulletData.bounceSpecified)
            BounceToward(plantBase is null ? RandomNear() : PlantingManager.Instance.RandomPlantPosition(plantBase));
    }

    private void BounceRandom()
    {
        Turn(new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)));
    }

    private void BounceToward(Vector2 point) => Turn(point - StrikePoint);

    private static Vector2 RandomNear() => new(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));

    /// <summary>Flies on that way, and follows the rows it crosses from now on.</summary>
    private void Turn(Vector2 direction)
    {
        // Only the direction counts: (0, 2) becomes (0, 1), a rotation of 90 degrees. A near-zero
        // vector gives a zero heading and leaves the rotation alone.
        _speedOffset = direction.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(direction);
        if (_speedOffset != Vector2.Zero)
            _shape.Rotation = MathF.Atan2(_speedOffset.Y, _speedOffset.X) * 180 / MathF.PI;
        _updateGridY = true;
    }
}
