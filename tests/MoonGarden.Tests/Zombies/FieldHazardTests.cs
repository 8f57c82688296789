/*
 * Puts one crow or scarecrow on the lawn of a real battle and follows it tick by tick. The
 * constructor opens the stage, jumps straight to the fight and adds the trolleys, and the counts
 * checked later assume that no wave zombie has joined. Land creates a zombie from its prefab,
 * initialises it and then registers it with the ZombieManager. The crow tests run until the crow
 * no longer exists and only then look at the plant, the trolleys and the count.
 */
namespace MoonGarden.Tests;

/// <summary>The crow that carries a plant off, and the scarecrows that soak up shots, on day 1's lawn.</summary>
public sealed class FieldHazardTests : IDisposable
{
    private readonly HeadlessGame _game = new(seed: 13);

    public FieldHazardTests()
    {
        Places.Open(_game.World, "Venture1_1");
        _game.Run(2);
        GameManager.Instance.ChangeGameState(GameState.Fight);
        ZombieManager.Instance.SetWaveCooldownTime(-1);
        // The trolleys come with the steps before the fight, which are skipped here.
        GameManager.Instance.CreateTrolleys();
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    private static ZombieBase Land(string kind, int column, int row)
    {
        ZombieBase zombie = Tool.PrefabGet($"Zombie/{kind}").Create(ZombieManager.Instance.Node).Require<ZombieBase>();
        zombie.Init(kind, GameLevelList.GetZombiePosition(column, row), ZombieState.Walk, row, 0, 0, 1, gridX: column,
            isOutScreenNotDestroy: true);
        ZombieManager.Instance.AddZombie(zombie);
        return zombie;
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void ACrowCarriesOffThePlantOfItsCellOrLeavesEmptyHandedAndIsCounted(bool planted, int column)
    {
        PlantBase? nut = planted
            ? PlantManager.Instance.Planting("WallNut", GameLevelList.GetPlantPosition(column, 1), column, 1, PlantType.Normal,
                [0, 0, 0], "00", 0)
            : null;
        Assert.Equal(planted, nut is not null);
        var crow = (CrowZombie)Land("CrowZombie", column, 1);
        // Land was given the crow's target column, yet it starts beyond x = 10 and has to fly in
        // from the right.
        Assert.True(crow.Position.X > 10);
        PlantBase? carried = null;
        bool shootableLeaving = true;
        double start = Time.Now;
        Assert.True(_game.RunUntil(() =>
        {
            // Keeps the first plant seen in its hold; later ticks do not replace it. Without a
            // plant it stays null, which is what nut is in that case too.
            carried ??= crow.Carried;
            // Its hit box stays on while it flies off, so that shots can still bring it down.
            if (crow.Exists() && Time.Now - start > 3.5)
                shootableLeaving &= crow.BiologyBody.Collider.Enabled;
            return !crow.Exists();
        }, 8));
        Assert.True(shootableLeaving);
        Assert.Equal(nut, carried);
        Assert.InRange(Time.Now - start, 5, 6.5);
        // It flies over the house and its trolleys: no defeat, and no trolley set off.
        Assert.False(GameManager.Instance.IsSettled);
        // All five trolleys must still be there and at rest, so one that was used up would fail
        // this as well as one that is moving.
        Assert.Equal(5, Scenes.Top.Root.GetAll<Trolleys>().Count(trolley => !trolley.IsMoving));
        Assert.Equal(0, ZombieManager.Instance.ActiveZombiesCount);
        if (nut is not null)
            Assert.False(nut.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACrowOnTheHouseColumnOfARowWithATrolleySetsNoneOff(bool planted)
    {
        const int row = 1;
        if (planted)
            PlantManager.Instance.Planting("SunFlower", GameLevelList.GetPlantPosition(0, row), 0, row, PlantType.Normal, [0, 0, 0], "00", 0);
        var crow = (CrowZombie)Land("CrowZombie", 0, row);
        Assert.True(_game.RunUntil(() => !crow.Exists(), 8));
        Assert.DoesNotContain(Scenes.Top.Root.GetAll<Trolleys>(), trolley => trolley.IsMoving);
        // The crow has left the scene, but its object is still referenced here and keeps what it
        // carried.
        Assert.Equal(planted, crow.Carried is not null);
    }

    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(0.7f, 1)]
    [InlineData(0.4f, 2)]
    [InlineData(0.1f, 3)]
    public void AScarecrowTearsByQuarters(float left, int stage)
    {
        var scarecrow = (Scarecrow)Land("Scarecrow2", 5, 2);
        int full = scarecrow.Health;
        // With 1000 health and 0.7 left the hit is 300. The 700 that remain are below three
        // quarters, so the stage is 1; 0.4 is below two of the quarter lines and 0.1 below all
        // three.
        scarecrow.Hit(new DamageData(full - (int)(full * left)));
        Assert.Equal(stage, scarecrow.DamageStage);
        Assert.Equal(scarecrow.Position, GameLevelList.GetZombiePosition(5, 2));
        _game.Run(1);
        // Land starts it in the Walk state, so an unchanged position after a second shows that it
        // does not walk.
        Assert.Equal(scarecrow.Position, GameLevelList.GetZombiePosition(5, 2));
    }
}
