namespace MoonGarden.Game;

/// <summary>What a host needs to know to run the game.</summary>
public static class GameApp
{
    public const string Title = "月下花园";

    public const string FirstScene = LoadingManager.SceneName;

    private static bool s_loaded;

    /// <summary>Reads the index of the assets that lie beside the program.</summary>
    public static void LoadAssets()
    {
        if (!s_loaded)
            Assets.Load(Path.Combine(AppContext.BaseDirectory, "assets"), typeof(GameApp).Assembly);
        s_loaded = true;
    }

    /// <summary>A new run of the game, with no scene open yet.</summary>
    public static World Start(IHost host)
    {
        LoadAssets();
        SaveNotices.Forget();
        var world = new World(host);
        Tool.ForgetScene();
        Scenes.Lasting.Child("Audio").Add(new AudioManager(Tool.AudioClipGet));
        // On the root itself: a node of its own would shift the numbers of every node after it, which battles draw on.
        Scenes.Lasting.Add(new SaveNoticeBoard());
        return world;
    }
}
