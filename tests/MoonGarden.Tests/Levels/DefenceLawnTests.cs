namespace MoonGarden.Tests;

/// <summary>
/// What a player sees and is refused on a moon-rabbit lawn: the roads, signs and rabbits come from the stage's own paths and
/// cells, the arrows run the way the zombies walk, and nothing but a prop is planted on a blocked cell.
/// </summary>
public sealed class DefenceLawnTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose()
    {
        _game.Dispose();
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
    }

    [Theory]
    [InlineData("DivideMerge1")]
    [InlineData("PhalanxEnemy2")]
    [InlineData("TwinRabbits3")]
    [InlineData("EveryInchLandValuable1")]
    [InlineData("JustStoneThrowAway2")]
    [InlineData("Indestructible3")]
    [InlineData("BurningRabbit1")]
    public void TheFenceIsLaidFromTheStagesOwnRoads(string stage)
    {
        Places.Open(_game.World, stage);
        _game.Run(1);
        GameLevel level = GameLevelList.Level;
        FenceLayout fence = Assert.Single(Scenes.Top.Root.GetAll<FenceLayout>());
        var ends = level.towerDefensePathList.Select(path => (path[^1][0], path[^1][1])).ToHashSet();
        var starts = level.towerDefensePathList.Select(path => (path[0][0], path[0][1])).ToHashSet();
        var blocked = level.towerDefenseProhibit.Select(cell => (cell[0], cell[1])).ToHashSet();

        // A rabbit on every cell where a road ends, a sign at every way in, paving on the other blocked cells.
        Assert.Equal(ends.Count, Children(fence, "Rabbit"));
        Assert.Equal(starts.Count, Children(fence, "Signpost"));
        Assert.Equal(blocked.Except(ends).Count(), Children(fence, "Paving"));

        // Every arrow lies on a step of some road, turned the way that step goes.
        var steps = level.towerDefensePathList.SelectMany(path => path.Zip(path.Skip(1), (a, b) =>
            (From: GameLevelList.GetTowerDefensePosition(a[0], a[1]), To: GameLevelList.GetTowerDefensePosition(b[0], b[1])))).ToList();
        Assert.NotEmpty(fence.Marks);
        Assert.All(fence.Marks, mark =>
        {
            Node node = mark.Sprite.Node;
            var heading = new Vector2(MathF.Cos(node.Rotation * MathF.PI / 180), MathF.Sin(node.Rotation * MathF.PI / 180));
            Assert.Contains(steps, step => Vector2.Dot(Vector2.Normalize(step.To - step.From), heading) > 0.99f
                && OffStep(node.Position, step.From, step.To) < 0.5f);
        });
    }

    [Fact]
    public void ABlockedCellTakesNoPlantButTheCellsAroundItDo()
    {
        Places.Open(_game.World, "DivideMerge1");
        _game.Run(1);
        PlantingManager lawn = PlantingManager.Instance;
        Assert.False(lawn.PlantTypePlanting(PlantType.Normal, 4, 2));
        Assert.False(lawn.PlantTypePlanting(PlantType.Normal, 5, 2));
        Assert.True(lawn.PlantTypePlanting(PlantType.Normal, 3, 2));
        Assert.True(lawn.PlantTypePlanting(PlantType.Normal, 6, 2));
    }

    private static int Children(FenceLayout fence, string name) => fence.Node.Children.Count(child => child.Name == name);

    private static float OffStep(Vector2 at, Vector2 a, Vector2 b)
    {
        Vector2 span = b - a;
        float along = Math.Clamp(Vector2.Dot(at - a, span) / span.LengthSquared(), 0, 1);
        return Vector2.Distance(at, a + span * along);
    }
}
