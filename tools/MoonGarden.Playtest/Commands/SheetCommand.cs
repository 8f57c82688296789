/*
 * Turns the subject into cells of a ContactSheet, which builds and draws them only when it is
 * saved. Shorthands such as "plants" become a path first; a path under Prefab/ or Image/ then
 * selects by prefix, and anything else is taken as one kind whose animation is laid out in strips.
 * The build actions run twice for each cell, once to measure and once to draw, each time on a new
 * stage, so they must give the same result both times.
 */
namespace MoonGarden.Playtest;

/// <summary>Lays out a labelled contact sheet of templates or pictures, or film strips of one kind's clips.</summary>
internal static class SheetCommand
{
    private const int FramesInStrip = 8;

    public static int Run(Arguments arguments)
    {
        using var game = new HeadlessGame();
        var sheet = new ContactSheet(game);
        string subject = arguments.Subject switch
        {
            "plants" => "Prefab/Plant/",
            "zombies" => "Prefab/Zombie/",
            "effects" => "Prefab/Effect/",
            "interface" => "Image/Interface/",
            var other => other,
        };

        // Splitting into two parts at most keeps the rest of the path whole: "Prefab/Plant/" gives
        // "Plant/" as the prefix.
        if (subject.Split('/', 2) is ["Prefab", var templates])
            AddTemplates(sheet, templates);
        else if (subject.Split('/', 2) is ["Image", var pictures])
            AddPictures(sheet, pictures);
        else
            AddStrips(sheet, subject);

        sheet.Save(arguments.Output);
        return 0;
    }

    private static void AddTemplates(ContactSheet sheet, string prefix)
    {
        foreach (string name in Assets.TemplateNames.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)))
            sheet.Add(Title(name), stage => Show(name, stage), seconds: 0.2f);
    }

    /// <param name="prefixes">Prefixes of picture names, or pictures in named looks ("Skill/WallNut#22"), by commas.</param>
    private static void AddPictures(ContactSheet sheet, string prefixes)
    {
        foreach (string prefix in prefixes.Split(','))
        {
            // A name with a look is taken as it stands, since it is one picture and not a prefix
            // to search by.
            IEnumerable<string> names = prefix.Contains('#', StringComparison.Ordinal)
                ? [prefix]
                : Assets.PictureNames.Where(name => name.StartsWith(prefix, StringComparison.Ordinal));
            foreach (string name in names)
                sheet.Add(name[(name.LastIndexOf('/') + 1)..], stage => stage.AddSprite(name));
        }
    }

    /// <param name="kind">"Ordzom", "PeaShooter", "PeaShooter/23" or any template's full name.</param>
    private static void AddStrips(ContactSheet sheet, string kind)
    {
        // The first template that exists wins, so the order matters: "PeaShooter/23" is tried as
        // it is, then under Zombie/, then as Plant/PeaShooter/23/00 and then as
        // Plant/PeaShooter/23.
        string name = new[] { kind, $"Zombie/{kind}", $"Plant/{kind}/00", $"Plant/{kind}", $"Effect/{kind}" }.FirstOrDefault(Assets.HasTemplate)
            ?? throw new UsageException($"no kind is called {kind}");

        // Every strip adds exactly this many cells, which keeps each clip on a row of its own.
        sheet.Columns = FramesInStrip;
        sheet.SameScale = true;
        AnimationGraph? graph = FirstAnimator(Show(name, sheet.NewStage()))?.Graph;
        if (graph is null || name.StartsWith("Effect/", StringComparison.Ordinal))
        {
            float length = graph?.States.First().Variants[0].Length ?? 0.8f;
            for (int frame = 0; frame < FramesInStrip; frame++)
            {
                // Samples the middle of each eighth: a length of 0.8 gives 0.05, 0.15 and so on to
                // 0.75. The sheet lets the game run that long before the picture is taken.
                float seconds = length * (frame + 0.5f) / FramesInStrip;
                sheet.Add($"{seconds:0.00}", stage => Show(name, stage), seconds);
            }

            return;
        }

        var clips = graph.States.SelectMany(state => state.Variants.Select((clip, index) => (Name: $"{state.Name} {index}", Clip: clip)));
        // A clip shared by several states or variants gets one strip, under the first name met.
        foreach ((string state, Clip clip) in clips.DistinctBy(entry => entry.Clip))
        {
            for (int frame = 0; frame < FramesInStrip; frame++)
            {
                // A loop leaves out its end, which would repeat its start: 0.8 seconds give 0, 0.1
                // up to 0.7. Other clips divide by seven, so that the last cell shows the very
                // end.
                float seconds = clip.Length * frame / (clip.Loops ? FramesInStrip : FramesInStrip - 1);
                sheet.Add($"{state}  {seconds:0.00}", stage => FirstAnimator(Show(name, stage))!.Still = (clip, seconds));
            }
        }
    }

    private static Node Show(string template, Node stage) => Assets.Template(template)!.CreateLifeless(stage);

    private static Animator? FirstAnimator(Node node) => node.GetAll<Animator>().FirstOrDefault();

    /// <summary>
    /// "Zombie/Ordzom" becomes "Ordzom"; a name with no slash stays whole, as IndexOf then gives -1
    /// and the cut starts at 0.
    /// </summary>
    private static string Title(string template) => template.Split('/') switch
    {
        ["Plant", var plant, var code] => $"{code} {IllustratedPlantDataList.GetIllustratedPlantData(plant, code).plantNickName}",
        _ => template[(template.IndexOf('/') + 1)..],
    };
}
