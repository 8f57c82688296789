using MoonGarden.Desktop;

namespace MoonGarden.Playtest;

/// <summary>Opens the real window at a screen or a stage, with everything unlocked.</summary>
internal static class OpenCommand
{
    public static int Run(Arguments arguments)
    {
        string place = Places.Known(arguments.Subject);
        return InThrowAwayWindow(game => game.Play(world =>
        {
            Profiles.UnlockEverything();
            Places.Open(world, place);
        }));
    }

    public static int InThrowAwayWindow(Action<DesktopGame> session)
    {
        DirectoryInfo saves = Directory.CreateTempSubdirectory("moon-garden-");
        int status = DesktopGame.Run(session, saves.FullName);
        saves.Delete(recursive: true);
        return status;
    }
}
