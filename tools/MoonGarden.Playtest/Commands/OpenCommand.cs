using MoonGarden.Desktop;

namespace MoonGarden.Playtest;

/// <summary>
/// Opens the real window at a screen or a stage, with everything unlocked, or as a newcomer would with --new; with
/// --numbers, the health and status numbers over plants and zombies are switched on, as the settings switch them.
/// </summary>
internal static class OpenCommand
{
    public static int Run(Arguments arguments)
    {
        string place = Places.Known(arguments.Subject);
        bool newcomer = arguments["--new"] is not null, numbers = arguments["--numbers"] is not null;
        return InThrowAwayWindow(game => game.Play(world =>
        {
            if (newcomer)
                Profiles.AsNewcomer(place, 0);
            else
                Profiles.UnlockEverything();
            if (numbers)
                GeneralCache.SetData(GeneralCache.GetData() with { ShowPlantHP = true, ShowZombieHP = true, ShowZombieAbnormal = true });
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
