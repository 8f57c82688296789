/*
 * Plants every stage of the one-shot kinds next to something it can act on, waits until it has
 * gone, then checks the effect expected of its kind and shape. Two further tests pin the mascot's
 * timing from both sides: eaten early it strikes nothing, and planted under a zombie it still pops
 * in time.
 */
namespace MoonGarden.Tests;

// The one-shot props: the mascot pops, the gift box opens and the radish charges, each once, and each is gone after.
public sealed partial class PlantStageTests
{
    public static TheoryData<string, string> OneShots() => Mixes(("Quincelet", 2), ("GiftBox", 1), ("EdibleRadish", 1));

    [Theory]
    [MemberData(nameof(OneShots))]
    public void AOneShotDoesItsOneThingAndLeavesNothingBehind(string kind, string stage)
    {
        var target = Tally.Stand(CellX(Column) + 0.3f);
        // The nut starts 1000 short so that a healing mascot has something to mend; its arm below
        // asks for more than full health less 1000.
        PlantBase? hurt = kind == "Quincelet" ? Plant("WallNut", "000") : null;
        hurt?.Hit(new DamageData(1000));
        PlantBase plant = Plant(kind, stage);
        Assert.True(Game.RunUntil(() => !plant.Exists(), 17), "it never went");
        Game.Run(1);

        // The shape is path then level, so stage "200" reads "12". The two exact mascot arms must
        // stand before the catch-all, which expects a blow instead.
        bool done = (kind, plant.GetAbilityShape()) switch
        {
            ("Quincelet", "11") => Made() == 2,
            ("Quincelet", "12") => hurt!.Health > hurt.PlantData.health - 1000,
            ("Quincelet", _) => target.Blows > 0,
            ("GiftBox", _) => Made() > 0 || Registered().Any(made => made != hurt),
            _ => target.RadishValue > 0,
        };
        Assert.True(done, "it did nothing");
        LeavesNothingBehind(plant);
    }

    [Fact]
    public void AMascotEatenBeforeItsPopDiesWithoutBursting()
    {
        var target = Tally.Stand(CellX(Column) + 0.3f);
        PlantBase mascot = Plant("Quincelet", "000");
        Game.Run(0.1f);
        // The blow equals its whole health and lands 0.1 after planting, before the pop.
        mascot.Hit(new DamageData(mascot.Health));
        Game.Run(2);

        Assert.False(mascot.Exists());
        Assert.Equal(0, target.Blows);
    }

    [Fact]
    public void AMascotPlantedUnderAZombiesMouthPopsBeforeItsSecondBite()
    {
        ZombieBase zombie = Zombie(CellX(Column) + 0.5f);
        Game.Run(0.3f);
        PlantBase mascot = Plant("Quincelet", "000");
        Game.Run(2);

        Assert.False(mascot.Exists());
        Assert.True(zombie.IsDead || !zombie.Exists(), "the zombie ate it before it popped");
    }
}
