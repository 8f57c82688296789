using MoonGarden.Desktop;

namespace MoonGarden.Playtest;

/// <summary>Opens the real window at a screen or a stage, with everything unlocked, or as a newcomer would with --new.</summary>
internal static class OpenCommand
{
    public static int Run(Arguments arguments)
    {
        string place = Places.Known(arguments.Subject);
        bool newcomer = arguments["--new"] is not null;
        return InThrowAwayWindow(game => game.Play(world =>
        {
            if (newcomer)
                Profiles.AsNewcomer(place, 0);
            else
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
