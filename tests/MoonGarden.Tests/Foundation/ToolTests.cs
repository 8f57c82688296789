/*
 * Tests the helpers of Tool, and the materials of unique objects, on an empty scene of a headless
 * game. The constructor opens that scene and keeps its root, under which the tests hang what they
 * need. Pause, open windows and pressed keys are reached through static members, so each test sets
 * the state it relies on and Dispose closes the game.
 */
namespace MoonGarden.Tests;

public sealed class ToolTests : IDisposable
{
    private static readonly Template Pebble = new("Bullet/Pebble", _ => { });

    private readonly HeadlessGame _game = new();
    private readonly Node _root;

    public ToolTests() => _root = _game.World.Open("Empty", _ => { }).Root;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThePoolHandsObjectsBackInOrderAsTheyWereLeft()
    {
        // Both are taken before either goes back, so they are two different objects.
        Node first = Tool.ObjectPoolGet(Pebble, _root), second = Tool.ObjectPoolGet(Pebble, _root);
        second.Position = new Vector2(3, 4);
        Tool.ObjectPoolSet(second);
        Tool.ObjectPoolSet(first);
        Assert.False(second.Active);

        var elsewhere = _root.Child("Elsewhere");
        // The pool is first in, first out: second was returned first. It keeps its old parent and
        // position, although another parent is asked for.
        Assert.Same(second, Tool.ObjectPoolGet(Pebble, elsewhere));
        Assert.Equal((true, _root, new Vector2(3, 4)), (second.Active, second.Parent, second.Position));
        Assert.Same(first, Tool.ObjectPoolGet(Pebble, elsewhere));
        // The pool is empty by now, so a new object is made, and only a new one goes under the
        // given parent.
        Assert.Same(elsewhere, Tool.ObjectPoolGet(Pebble, elsewhere).Parent);
    }

    [Fact]
    public void ThePoolNeverHandsOutAnObjectOfASceneThatIsGone()
    {
        Tool.ObjectPoolSet(Tool.ObjectPoolGet(Pebble, _root));
        var next = _game.World.Open("Next", _ => { }).Root;
        // A reused object would keep its old parent, so the new root as parent shows that this one
        // was newly made.
        Assert.Same(next, Tool.ObjectPoolGet(Pebble, next).Parent);
    }

    [Fact]
    public void ASceneChangeLeavesNoPauseAndNoOpenWindowBehind()
    {
        (Time.Scale, Tool.IsOpenAlmanac, Tool.IsOpenHelp) = (0, true, true);
        Tool.SceneChange(Assets.SceneNames.First());
        Assert.Equal((1f, false, false), (Time.Scale, Tool.IsOpenAlmanac, Tool.IsOpenHelp));
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 1)]
    public void AKeyActsOnTheTickItWentDownUnlessThePauseHoldsIt(bool paused, bool ignorePause, int runs)
    {
        int ran = 0;
        _game.Press(Key.Escape);
        _root.Child("Battle").Add(new GameManager()).Pause(paused);
        Tool.ListenKey(Key.Escape, () => ran++, ignorePause);
        // Space was not pressed; if it counted, ran would be at least 10. The null action below
        // must simply be accepted.
        Tool.ListenKey(Key.Space, () => ran += 10, ignorePause);
        Tool.ListenKey(Key.Escape, null, ignorePause);
        Assert.Equal(runs, ran);
    }

    [Fact]
    public void TheLastCanvasIsTheTopActiveOne()
    {
        Assert.Null(Tool.GetLastCanvas());
        // Wins by order within its layer; Bottom has the higher order but a lower layer, and
        // Hidden has the highest layer but is inactive.
        var top = _root.Child("Top").Add(new Canvas(SortingLayer.Interface2, 1));
        _root.Child("Under").Add(new Canvas(SortingLayer.Interface2));
        _root.Child("Bottom").Add(new Canvas(SortingLayer.Interface, 9));
        _root.Child("Hidden").Add(new Canvas(SortingLayer.Interface3)).Node.Active = false;
        Assert.Same(top, Tool.GetLastCanvas());
    }

    /// <summary>
    /// The code is a path and its level: 0, 3, 1 gives path 2 at level 3, so 23. In 2, 1, 2 paths 1
    /// and 3 tie and either may come; fifty draws make it all but certain that both are seen.
    /// </summary>
    [Theory]
    [InlineData(null, "00")]
    [InlineData(new[] { 0, 0, 0 }, "00")]
    [InlineData(new[] { 0, 3, 1 }, "23")]
    [InlineData(new[] { 2, 1, 2 }, "12 32")]
    public void APlantLooksLikeOneOfItsHighestUpgrades(int[]? ability, string codes) => Assert.Equal(
        codes.Split(' '), Enumerable.Range(0, 50).Select(_ => Tool.GetAbilityShape(ability?.ToList())).Distinct().Order());

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        HashSet<string> orders = [];
        // With six equally likely orders, a hundred shuffles miss one of them less than once in
        // ten million runs.
        for (int i = 0; i < 100; i++)
        {
            List<int> items = [1, 2, 3];
            Tool.ListShuffle(items);
            orders.Add(string.Concat(items));
        }
        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Order());
    }

    [Fact]
    public void EachUniqueObjectHasItsOwnMaterialAndDrawsOverTheLast()
    {
        var shared = new Material { Exposure = 2 };
        Sprite[] sprites = [new() { Material = shared }, new() { Material = shared }];
        foreach (var sprite in sprites)
            _root.Child("Unique").Add(sprite).Node.Add(new UniqueMaterialController(sprite));

        sprites[0].Material!.Exposure = 1;
        // The change to the first sprite must not reach the second, though both began with the
        // same Material.
        Assert.Equal(2, sprites[1].Material!.Exposure);
        Assert.Equal(30, sprites[1].Order - sprites[0].Order);
    }
}
