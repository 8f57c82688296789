/*
 * Gathers picture, template, sound and scene names under the prefixes Image/, Prefab/, Audio/ and
 * Scene/ and prints them one a line; only the pictures are filtered, through Assets.HasPicture.
 */
namespace MoonGarden.Playtest;

/// <summary>Lists every resource name that resolves.</summary>
internal static class NamesCommand
{
    public static int Run()
    {
        IEnumerable<string> names =
        [
            .. Assets.PictureNames.Where(Assets.HasPicture).Select(name => "Image/" + name),
            .. Assets.TemplateNames.Select(name => "Prefab/" + name),
            .. Assets.AudioNames.Select(name => "Audio/" + name),
            .. Assets.SceneNames.Select(name => "Scene/" + name),
        ];
        Console.WriteLine(string.Join('\n', names));
        return 0;
    }
}
