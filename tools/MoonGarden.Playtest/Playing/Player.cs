namespace MoonGarden.Playtest;

/// <summary>
/// Someone who plays a stage. It may look at the game's state to decide, but it acts only as a person would: by pointer
/// and keys, through <see cref="HeadlessGame"/>.
/// </summary>
public abstract class Player
{
    /// <summary>Every player by the name that <c>--player</c> takes.</summary>
    /// <remarks>Each is made from the seed and the stage that it is to play; the best player follows the stage's plan
    /// where it has one.</remarks>
    public static readonly IReadOnlyDictionary<string, Func<int, string, Player>> ByName = new Dictionary<string, Func<int, string, Player>>
    {
        ["best"] = (_, stage) => (Player?)StagePlan.For(stage) ?? new BestPlayer(),
        ["naive"] = (_, _) => new BestPlayer(naive: true),
        ["idle"] = (_, _) => new IdlePlayer(),
        ["monkey"] = (seed, _) => new MonkeyPlayer(seed),
    };

    /// <summary>Whether the player owns only what a player has when the stage first opens (see <see cref="Profiles.Fair"/>);
    /// the others own everything, as they test the game rather than play it.</summary>
    public static bool PlaysFair(string name) => name is "best" or "naive";

    public static Player Named(string name, int seed, string stage) =>
        ByName.TryGetValue(name, out Func<int, string, Player>? make) ? make(seed, stage) : throw new UsageException($"no player is called {name}");

    /// <summary>Real seconds between two looks at the game; a person does not act every frame.</summary>
    public virtual float Pause => 0.25f;

    /// <summary>Looks once and does whatever seems right; the game goes on meanwhile.</summary>
    public abstract void Act(HeadlessGame game);

    /// <summary>The component of that kind in the top scene, if one is live.</summary>
    protected static T? Live<T>() where T : Component =>
        Scenes.Top.Root.GetAll<T>().FirstOrDefault(component => component.IsRunning);

    protected static List<T> AllLive<T>() where T : Component =>
        Scenes.Top.Root.GetAll<T>().Where(component => component.IsRunning && !component.Node.IsDoomed).ToList();

    /// <summary>The plants of that kind standing on the lawn's cells.</summary>
    protected static IEnumerable<PlantBase> Planted(string kind) =>
        AllLive<PlantBase>().Where(plant => plant.PlantName == kind && !plant.GetPreview() && !plant.IsInvalid && plant.GridY >= 0);

    /// <summary>Clicks a node, if it is on the screen and nothing else covers it there.</summary>
    protected static void ClickIfShown(HeadlessGame game, string name)
    {
        if (game.Find(name) is { } node)
            game.Click(node);
    }

    /// <summary>The trophy ends a won battle only once it is picked up.</summary>
    protected static bool CollectTrophy(HeadlessGame game)
    {
        if (Live<Trophy>() is not { } trophy)
            return false;
        game.Click(trophy.Node);
        return true;
    }
}
