namespace MoonGarden.Tests;

/// <summary>Shots of one volley that land in the same tick kill a zombie once.</summary>
public sealed class VolleyTests : ZombieTest
{
    [Fact]
    public void SixPeasInOneTickCountOneDeath()
    {
        ZombieBase target = Spawn(x: 0, registered: true);
        Spawn(x: 8, row: 4, registered: true);
        BulletManager bullets = Root.Child("Bullets").Add(new BulletManager());
        Game.Tick();

        // Each pea alone takes all that is left: the zombie falls to the first, and the rest strike a corpse.
        Vector2 at = target.BiologyBody.Center - new Vector2(0.5f, 0);
        for (int pea = 0; pea < 6; pea++)
            bullets.CreateBullet(new BulletData { bulletName = "Pea", image = "pea", damage = 400 }, at, 2, Vector2.UnitX);
        Game.Run(5);

        Assert.Equal(1, Director.ActiveZombiesCount);
        Assert.False(target.Exists());
    }
}
