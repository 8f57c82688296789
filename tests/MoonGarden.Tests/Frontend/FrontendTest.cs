/*
 * Runs the front-end tests on a headless game whose audio loader notes each requested name and
 * returns nothing. Open gives the scene two ticks to set itself up, and Click leaves 0.4 seconds
 * after each name for what the click sets off. The mode and level are static, so Dispose puts them
 * back before the game goes, or one test's choice would leak into the next.
 */
namespace MoonGarden.Tests;

/// <summary>A game with no window on a fresh profile, whose sounds are only written down.</summary>
public abstract class FrontendTest : IDisposable
{
    protected FrontendTest()
    {
        Game = new HeadlessGame();
        Scenes.Lasting.Add(new AudioManager(name =>
        {
            Heard.Add(name);
            return null;
        }));
    }

    protected HeadlessGame Game { get; }

    protected List<string> Heard { get; } = [];

    protected string Top => Scenes.Top.Name;

    public virtual void Dispose()
    {
        ModelList.currentModel = "Venture1";
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Game.Dispose();
    }

    protected void Open(string scene, params string[] cleared)
    {
        GeneralCache.AddStageList(cleared);
        Game.World.Open(scene);
        Game.Tick(2);
    }

    protected void Click(params string[] names)
    {
        foreach (string name in names)
        {
            Game.Click(name);
            Game.Run(0.4f);
        }
    }

    protected static T[] All<T>() where T : class => [.. Scenes.Loaded.SelectMany(scene => scene.Root.GetAll<T>())];

    protected static T Only<T>() where T : class => Assert.Single(All<T>());
}
