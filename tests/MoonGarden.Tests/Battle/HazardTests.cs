/*
 * Checks where two hazards may fall and whom they hurt. The whirlwind is tested on its cell draw
 * alone, without a scene object, while the bolt is wired up by hand with one sensor for each side
 * and strikes dummies that record their blows.
 */
namespace MoonGarden.Tests;

/// <summary>The whirlwind's cells and the thunderbolt's strike, on day 1's lawn.</summary>
public sealed class HazardTests : EngineTest
{
    public HazardTests() => GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);

    [Fact]
    public void AWhirlwindRunsBetweenTwoCellsClearOfTheHouse()
    {
        Map map = GameLevelList.Level.map;
        // The draw is random, so the limits are tried 500 times.
        for (int draw = 0; draw < 500; draw++)
        {
            var ((fromX, fromY), (toX, toY)) = Tornado.DrawCells(map);
            Assert.NotEqual((fromX, fromY), (toX, toY));
            // The highest index allowed is two below the count: a list of 11 entries gives columns
            // up to 9.
            Assert.All(new[] { fromX, toX }, x => Assert.InRange(x, Tornado.FirstColumn, map.lawnListX.Count - 2));
            Assert.All(new[] { fromY, toY }, y => Assert.InRange(y, 0, map.lawnListY.Count - 2));
        }
    }

    [Fact]
    public void ABoltBurnsThePlantAndTheZombieOfItsCellAlike()
    {
        Node storm = Root.Child("Storm");
        Node plants = storm.Child("Plants"), zombies = storm.Child("Zombies");
        // A range of the zombie camp finds plants, and one of the plant camp finds zombies, so the
        // bolt needs both.
        plants.Add(new BoxArea(Layers.Range(CampType.Zombie), 1.1f, 1.6f) { Offset = new(0, 0.6f) });
        zombies.Add(new BoxArea(Layers.Range(CampType.Plant), 1.1f, 1.6f) { Offset = new(0, 0.6f) });
        var bolt = storm.Add(new Thunderstorm(plants.Add(new RangeBiology(CampType.Zombie)), zombies.Add(new RangeBiology(CampType.Plant)),
            storm.AddGroup(SortingLayer.Subject)));
        Game.Tick();
        // Read after the tick, so that the dummies stand where the bolt is.
        Vector2 cell = storm.Position;
        int row = bolt.Cell.GridY;
        Dummy plant = Dummy.Stand(Root, cell.X, row, Layers.PlantBody), zombie = Dummy.Stand(Root, cell.X, row, Layers.ZombieBody);
        Dummy elsewhere = Dummy.Stand(Root, cell.X + 3, row, Layers.ZombieBody);
        // The sensors get a tick to notice the dummies before the strike.
        Game.Tick();

        bolt.Attack();

        Assert.Equal([Thunderstorm.Damage], plant.Blows);
        Assert.Equal([Thunderstorm.Damage], zombie.Blows);
        Assert.Empty(elsewhere.Blows);
    }
}
