namespace MoonGarden.Playtest;

/// <summary>Loads every picture, sound, template and scene, and fails on one that is missing, blank or broken.</summary>
internal static class CheckCommand
{
    /// <summary>In dBFS: a sound whose loudest tenth of a second is quieter is silent; one that peaks higher is clipped.</summary>
    private const float QuietestMoment = -45, LoudestPeak = -1;

    public static int Run()
    {
        using var game = new HeadlessGame();
        Profiles.UnlockEverything();
        List<string> faults =
        [
            .. Each("Image/", Assets.PictureNames, CheckPicture),
            .. Each("Audio/", Assets.AudioNames, CheckSound),
            .. Each("Prefab/", Assets.TemplateNames, name => CheckTemplate(game, name)),
            .. Each("Scene/", Assets.SceneNames, name => CheckScene(game, name)),
        ];

        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(
            $"{Assets.PictureNames.Count()} pictures, {Assets.AudioNames.Count()} sounds, {Assets.TemplateNames.Count()} templates, "
            + $"{Assets.SceneNames.Count()} scenes: {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> Each(string prefix, IEnumerable<string> names, Func<string, string?> check)
    {
        foreach (string name in names)
        {
            string? fault;
            try
            {
                fault = check(name);
            }
            catch (Exception error)
            {
                fault = error.Message;
            }

            if (fault is not null)
                yield return $"{prefix}{name}: {fault}";
        }
    }

    // A file that is nothing but looks is blank by itself; its looks are checked under the names that they are given.
    private static string? CheckPicture(string name) =>
        !Assets.Picture(name)!.Ink.IsEmpty || Assets.LooksOf(name).Any(look => !Assets.Picture($"{name}#{look}")!.Ink.IsEmpty)
        || Assets.Artwork(name)!.Parts.Any(part => !part.Picture.Ink.IsEmpty)
            ? null
            : "blank";

    private static string? CheckSound(string name) => JudgeSound(Assets.Audio(name)!.Measure());

    /// <summary>Vorbis lets a peak overshoot by a few hundredths of a decibel, so the files are made a little below the limit.</summary>
    internal static string? JudgeSound(AudioLevels levels) => levels switch
    {
        { Loudest: < QuietestMoment } => "silent",
        { Peak: > LoudestPeak } => $"clipped (peak {levels.Peak:0.0} dBFS)",
        _ => null,
    };

    private static string? CheckTemplate(HeadlessGame game, string name)
    {
        Node root = game.World.Open("Check", _ => { }).Root;
        Node made = Assets.Template(name)!.CreateLifeless(root);
        game.Tick(2);
        return made.GetAll<Sprite>(includeInactive: true).Find(sprite => sprite.Picture is { Ink.IsEmpty: true }) is { } blank
            ? $"{blank.Picture!.Name} is blank"
            : null;
    }

    private static string? CheckScene(HeadlessGame game, string name)
    {
        game.World.Open(name);
        game.Run(1);
        return Pictures.IsFlat(game.Render(height: 180)) ? "draws nothing" : null;
    }
}
