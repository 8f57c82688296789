/*
 * Turns the first word of the command line into one command's run, and that run's result into the
 * process exit code. Main loads the game's assets, wraps the remaining words in an Arguments and
 * passes it to the commands that take options; the int that Run returns goes back unchanged.
 * Exceptions that escape a run end here, as 2 for a UsageException and 1 for any other.
 */
namespace MoonGarden.Playtest;

/// <summary>The developers' command: runs the game with no window, on a throw-away profile.</summary>
public static class Program
{
    /// <summary>
    /// Kept by hand apart from the switch in Main, so a new command needs a line here and an arm
    /// there.
    /// </summary>
    private const string Usage = """
        usage: ./playtest names
               ./playtest check
               ./playtest shot SCENE|KEY [--at SECONDS] [--player best|idle|monkey] [--click NAME,NAME] [--expect SCENE] [--height PIXELS] [--new]
                 [--numbers] [--where NAME,NAME] -o FILE.png
               ./playtest sheet plants|zombies|effects|interface|KIND|Prefab/PREFIX|Image/PREFIX[,PICTURE#LOOK...] -o FILE.png
               ./playtest open SCENE|KEY [--new] [--numbers]
               ./playtest play KEY...|all [--player best|naive|idle|monkey] [--seed N] [--difficulty -1|0|1] [--shots DIR] [--guides] [--boss-log]
               ./playtest campaign [--seed N] [--from DAY] [--shots DIR]
               ./playtest worth [PLANT...] [--walkers KIND,KIND,...]
               ./playtest wander [--minutes N] [--seed N] [--new] [--shots DIR]
               ./playtest road [lost] [--shots DIR] [--data EMPTY-FOLDER]
               ./playtest bench [-o FILE.png] [--profile]
               ./playtest bench saves|saved FOLDER
               ./playtest bench battles COUNT
        """;

    public static int Main(string[] args)
    {
        // Comes before the assets load, so a bare call prints the help at once.
        if (args.Length == 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            // Runs before the command's name is looked at, so even a mistyped one waits for the
            // load; a load that throws is reported below.
            GameApp.LoadAssets();
            // For "play all --seed 3" this receives "all", "--seed" and "3".
            var arguments = new Arguments(args.Skip(1));
            // Names match by exact case: "Play" reaches the last arm, whose exception is caught
            // below and returns 2.
            return args.FirstOrDefault() switch
            {
                "names" => NamesCommand.Run(),
                "check" => CheckCommand.Run(),
                "shot" => ShotCommand.Run(arguments),
                "sheet" => SheetCommand.Run(arguments),
                "open" => OpenCommand.Run(arguments),
                "play" => PlayCommand.Run(arguments),
                "road" => RoadCommand.Run(arguments),
                "wander" => WanderCommand.Run(arguments),
                "campaign" => CampaignCommand.Run(arguments),
                "worth" => WorthCommand.Run(arguments),
                "bench" => BenchCommand.Run(arguments),
                var command => throw new UsageException($"no such command: {command}"),
            };
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"playtest: {error.Message}\n{Usage}");
            return 2;
        }
        catch (Exception error)
        {
            // Prints the whole exception with its stack trace, not just the message, to show where
            // the run broke.
            Console.Error.WriteLine(error);
            return 1;
        }
    }
}
