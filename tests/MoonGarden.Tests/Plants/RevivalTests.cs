/*
 * Chompers with level 3 on their third path are planted beside peashooters, which are then removed
 * by damage or by a direct Death, to see which come back and what the chomper pays. The fixture's
 * Game has to be ticked between the blow and the checks, because the death, the payment and the
 * flower's flight happen over time. Results are read from three places: the cell, the chomper's
 * health and the registry in FlowersOtherSideManager.
 */
namespace MoonGarden.Tests;

/// <summary>
/// The chomper of the other side on day 1's lawn: a plant that dies of damage near it flies back to its cell for half the
/// chomper's health; one dug up does not, and a chomper that leaves the lawn revives nothing more.
/// </summary>
public sealed class RevivalTests() : FightingLawnTest(seed: 5)
{
    private static PlantBase Plant(string kind, int column, int row, List<int> ability, string stage) =>
        PlantManager.Instance.Planting(kind, GameLevelList.GetPlantPosition(column, row), column, row, PlantType.Normal,
            ability, stage, 0)!;

    private static PlantBase? InCell(string kind, int column, int row) =>
        PlantingManager.Instance.GetPlants(column, row).SingleOrDefault(plant => plant.PlantName == kind && plant.Exists());

    /// <summary>
    /// Strikes for 100 more than the plant's health, so it dies by way of Hit, unlike the direct
    /// Death call for a plant dug up.
    /// </summary>
    private static void Eat(PlantBase plant) => plant.Hit(new DamageData(plant.Health + 100));

    /// <summary>Offsets of the fallen peashooter from the chomper at (4, 1), and whether it comes back.</summary>
    public static TheoryData<int, int, bool> Cells => new()
    {
        { 1, 0, true }, { 2, 2, true }, { -2, -1, true }, { 3, 0, false }, { 0, 3, false },
    };

    /// <summary>
    /// The cases mark out a square of two cells each way, diagonals included: (2, 2) still revives,
    /// while three columns or three rows away does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cells))]
    public void APlantEatenNearTheChomperIsReplantedWithHalfItsHealth(int columns, int rows, bool revived)
    {
        (int column, int row) = (4 + columns, 1 + rows);
        var chomper = (Chomper)Plant("Chomper", 4, 1, [0, 0, 3], "33");
        PlantBase pea = Plant("PeaShooter", column, row, [0, 0, 0], "00");
        // Read before the blow, since the payment comes out of it. The division rounds down: a
        // health of 301 would pay 150 and leave 151.
        int before = chomper.Health;
        int paid = before / 2;

        Eat(pea);
        Assert.True(Game.RunUntil(() => !pea.Exists(), 2));
        // The price is already gone when the peashooter is, before the replanting is checked.
        Assert.Equal(revived ? before - paid : before, chomper.Health);
        Game.Run(4);

        PlantBase? back = InCell("PeaShooter", column, row);
        Assert.Equal(revived, back is not null);
        // The revived plant gets what was paid, but no more than its own full health.
        if (back is not null)
            Assert.Equal(Math.Min(paid, back.PlantData.health), back.Health);
    }

    [Fact]
    public void TheFlowerFliesOverEveryRowItCrosses()
    {
        Plant("Chomper", 4, 0, [0, 0, 3], "33");
        Eat(Plant("PeaShooter", 4, 2, [0, 0, 0], "00"));
        // Stops while the flower is still in the air, since its sorting order can only be read
        // then.
        Assert.True(Game.RunUntil(() => Scenes.Top.Root.GetAll<FlowerRevival>().Count > 0, 2), "no flower");

        int order = Scenes.Top.Root.GetAll<FlowerRevival>()[0].Node.Require<SortingGroup>().Order;
        int rows = GameLevelList.Level.map.lawnListY.Count;
        Assert.All(Enumerable.Range(0, rows), row => Assert.True(order > SubjectLayer.GetUnearthedLayer(row), $"under row {row}"));
    }

    [Fact]
    public void APlantDugUpIsNotReplanted()
    {
        var chomper = (Chomper)Plant("Chomper", 4, 2, [0, 0, 3], "33");
        PlantBase pea = Plant("PeaShooter", 5, 2, [0, 0, 0], "00");
        int before = chomper.Health;

        pea.Death();
        Game.Run(4);

        Assert.Null(InCell("PeaShooter", 5, 2));
        Assert.Equal(before, chomper.Health);
    }

    [Fact]
    public void AChomperCarriedOffLeavesTheRegistryAndRevivesNothing()
    {
        var chomper = (Chomper)Plant("Chomper", 4, 2, [0, 0, 3], "33");
        // A level 2 chomper within reach of the same cell: it must neither enter the registry nor
        // revive the peashooter later.
        var lower = (Chomper)Plant("Chomper", 4, 3, [0, 0, 2], "32");
        Assert.Equal([chomper], FlowersOtherSideManager.Instance.Chompers);

        chomper.SetPlantInvalid(true);
        Assert.Empty(FlowersOtherSideManager.Instance.Chompers);

        PlantBase pea = Plant("PeaShooter", 5, 2, [0, 0, 0], "00");
        Eat(pea);
        Game.Run(4);
        Assert.Null(InCell("PeaShooter", 5, 2));
        // The lower chomper still stands, so the empty cell is not owed to its absence.
        Assert.True(lower.Exists());
    }
}
