/*
 * Strikes a freshly spawned zombie with a single blow or a few, and reads the result at once,
 * without a tick in between. The first tests follow the numbers: scaling, armour before body, and
 * refusal by harm type. The later ones follow the looks, by asking which named parts of the shape
 * are still active.
 */
namespace MoonGarden.Tests;

/// <summary>How a blow is scaled and shared between armour and body, and what the zombie's looks do about it.</summary>
public sealed class ZombieDamageTests : ZombieTest
{
    // Armour and health before; the blow; the kind's harm rate and explosion rate; armour and health after; what listeners hear.
    [Theory]
    [InlineData(6, 100, 10, false, 0, 1, 0, 96, 10)]
    [InlineData(0, 100, 7, false, 0.5f, 1, 0, 96, 4)]
    [InlineData(0, 100, 30, true, 0, 2, 0, 40, 60)]
    [InlineData(0, 100, 30, false, 0, 2, 0, 70, 30)]
    [InlineData(50, 100, -1, false, 0.5f, 2, 0, 0, -1)]
    [InlineData(50, 100, 80, false, 0, 1, 0, 70, 80)]
    public void ABlowIsScaledAndTakenFromTheArmourFirst(int armour, int health, int damage, bool explodes, float harmRate,
        float explosionRate, int armourAfter, int healthAfter, int heard)
    {
        ZombieBase zombie = Spawn();
        zombie.ZombieData!.harmRate = harmRate;
        zombie.ZombieData.explosionHarmRate = explosionRate;
        zombie.ZombieData.healthThreshold = 0;
        zombie.HealthChange(health, armour, 0, cover: true, DeathType.Normal);
        // Starts as null, so that a listener that is never called fails the comparison instead of
        // passing for a zero.
        int? told = null;
        zombie.OnHit += (amount, _) => told = amount;

        Assert.True(zombie.Hit(new DamageData(damage, explodes ? [HarmType.Explode] : null)));
        // A harm rate is the share taken off: 7 at rate 0.5 is 3.5, told and taken as 4. An
        // explosion rate multiplies explosive blows only, 30 x 2 = 60. Armour of 6 leaves 4 of a
        // blow of 10 for the body, yet listeners hear the whole 10. A blow of -1 empties armour
        // and health and is told as -1, unscaled.
        Assert.Equal((armourAfter, healthAfter, heard), (zombie.HealthOne, zombie.Health, told));
    }

    [Fact]
    public void AKindThatOnlyFireHurtsRefusesEverythingElse()
    {
        ZombieBase zombie = Spawn();
        zombie.ZombieData!.onlyHarmTypes = [HarmType.Explode];
        Assert.False(zombie.Hit(new DamageData(50)));
        Assert.False(zombie.Hit(new DamageData(50, [HarmType.Poison])));
        Assert.True(zombie.Hit(new DamageData(50, [HarmType.Explode])));
        // Only the third blow counts: 270 - 50 = 220.
        Assert.Equal(220, zombie.Health);
    }

    // A blow, and the parts that show and are gone afterwards.
    [Theory]
    [InlineData("Roadblock", 250, "armour-3 head arm-front", "armour armour-2 sleeve")]
    [InlineData("Roadblock", 370, "head arm-front", "armour armour-2 armour-3 sleeve")]
    [InlineData("Drums", 400, "armour-2 head arm-front", "armour armour-3 sleeve")]
    [InlineData("PeazomRed", 250, "armour-2 goggles head arm-front", "armour sleeve")]
    [InlineData("PeazomRed", 400, "head arm-front", "armour armour-2 goggles sleeve")]
    [InlineData("Ghost", 150, "rips hat-2 arm-front-2 head", "hat arm-front")]
    [InlineData("Ordzom", 110, "sleeve head", "arm-front")]
    [InlineData("Ordzom", 200, "sleeve", "arm-front head")]
    public void ArmourDentsAndFallsAndTheArmAndHeadFollowHealth(string kind, int damage, string shown, string gone)
    {
        ZombieBase zombie = Spawn(kind);
        zombie.Hit(new DamageData(damage));
        Node shape = zombie.Shape.Node;
        // Fallen parts stay in the tree with Active off, so Search has to find hidden nodes too; a
        // misspelt part name fails here as a null.
        Assert.All(shown.Split(' '), part => Assert.True(shape.Search(part)!.Active, $"{part} is gone"));
        Assert.All(gone.Split(' '), part => Assert.False(shape.Search(part)!.Active, $"{part} still shows"));
    }

    [Fact]
    public void AZombieBurntToAshesDropsNothing()
    {
        ZombieBase zombie = Spawn();
        zombie.Hit(new DamageData(1000, deathType: DeathType.Ashes));
        // A blow of 1000 is far beyond what costs an Ordzom its arm and head above, so only the
        // kind of death can have kept them on.
        Assert.True(zombie.Shape.Node.Search("head")!.Active);
        Assert.True(zombie.Shape.Node.Search("arm-front")!.Active);
    }
}
