/*
 * Scene changes requested during a tick wait in a queue that Tick empties near its end, after its
 * destruction step, so a request does not alter Stack while the tick is walking it. Open skips the
 * queue and swaps the scenes at once. Lasting is kept outside Stack, so UnloadAll leaves it alone.
 */
namespace MoonGarden.Engine;

public sealed partial class World
{
    private readonly Queue<Action> _sceneChanges = [];

    internal List<Scene> Stack { get; } = [];

    /// <summary>Holds the nodes that outlive every scene.</summary>
    internal Scene Lasting { get; }

    /// <summary>Replaces every scene at once, for a host that starts the game. The game itself uses <see cref="Scenes"/>.</summary>
    public Scene Open(string name, Action<Node>? build = null)
    {
        UnloadAll();
        return Push(name, build);
    }

    internal void RequestLoad(string name)
    {
        if (Assets.Scene(name) is null)
            return;
        // This load will replace every scene, so requests queued before it are dropped; an unknown
        // name has already returned and leaves them waiting.
        _sceneChanges.Clear();
        _sceneChanges.Enqueue(() => Open(name));
    }

    internal void RequestLoadOnTop(string name) => _sceneChanges.Enqueue(() =>
    {
        if (!Stack.Exists(scene => scene.Name == name) && Assets.Scene(name) is not null)
            Push(name);
    });

    internal void RequestUnload(string name) => _sceneChanges.Enqueue(() =>
    {
        // Both -1 (not found) and 0 (the bottom scene) fail this test.
        if (Stack.FindIndex(scene => scene.Name == name) is > 0 and int index)
            Unload(index);
    });

    private void ChangeScenes()
    {
        while (_sceneChanges.TryDequeue(out Action? change))
            change();
    }

    private Scene Push(string name, Action<Node>? build = null)
    {
        var scene = new Scene(name);
        Stack.Add(scene);
        scene.Build(build ?? Assets.Scene(name) ?? (_ => { }));
        return scene;
    }

    private void UnloadAll()
    {
        while (Stack.Count > 0)
            Unload(Stack.Count - 1);
    }

    private void Unload(int index)
    {
        Stack[index].Triggers.Close();
        Stack[index].Root.DestroyNow();
        Stack.RemoveAt(index);
        ForgetTheGone();
    }
}
