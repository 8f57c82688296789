/*
 * Registers extra picture names, each paired with a drawing path that may carry looks after a "#",
 * joined by "+". Screens that build a name from a number, a medal or a mode can then ask for it
 * without knowing which drawing lies behind it. The names must match what those screens form, such
 * as DifficultyWindow.Picture and LevelFrame.Name, so both sides have to change together.
 */
namespace MoonGarden.Game;

/// <summary>The picture names that the screens form from codes, each given the look of a drawing it stands for.</summary>
internal sealed class FrontPictures : IContent
{
    /// <summary>
    /// The order follows the difficulties -1, 0 and 1, since the index plus one becomes the first
    /// digit of the picture name.
    /// </summary>
    private static readonly string[] DifficultyFiles = ["Casual", "Standard", "Nightmare"];
    private static readonly string[] Medals = ["Iron", "Bronze", "Silver"];

    public void Declare(Content content)
    {
        for (int i = 0; i < DifficultyFiles.Length; i++)
        {
            // For i = 0 this gives "Home/11" for the plain casual picture and "Home/12" for the
            // selected one, the same names DifficultyWindow.Picture forms for -1.
            content.Picture($"Home/{i + 1}1", "Home/" + DifficultyFiles[i]);
            content.Picture($"Home/{i + 1}2", $"Home/{DifficultyFiles[i]}#Selected");
        }

        content.Picture("Chapter/Interlude3", "Chapter/Interlude#Landed");
        content.Picture("Chapter/Interlude4", "Chapter/Interlude#Landed+Lit");

        foreach (string boss in new[] { "", "BOSS" })
        {
            foreach (string cleared in new[] { "", "Gold", "Blue" })
            {
                foreach (string selected in new[] { "", "Selected" })
                {
                    // Empty parts are dropped so that no stray "+" is left: "BOSS", "" and
                    // "Selected" give "ModelLevel/Frame#BOSS+Selected", and three empty parts give
                    // the plain frame.
                    string[] looks = [.. new[] { boss, cleared, selected }.Where(look => look.Length > 0)];
                    content.Picture(LevelFrame.Name(boss, cleared, selected),
                        looks.Length == 0 ? "ModelLevel/Frame" : "ModelLevel/Frame#" + string.Join('+', looks));
                }
            }
        }

        foreach (string medal in Medals)
        {
            content.Picture("ModelLevel/Badge/" + medal, "ModelLevel/Badge#" + medal);
            content.Picture("ModelLevel/Cup/" + medal, "ModelLevel/Cup#" + medal);
        }

        // Gold is the drawing without any look, so it is kept out of Medals and named here.
        content.Picture("ModelLevel/Badge/Gold", "ModelLevel/Badge");
        content.Picture("ModelLevel/Cup/Gold", "ModelLevel/Cup");
        content.Picture("Interface/OptionsCheckboxOpen", "Interface/OptionsCheckbox#Open");
        content.Picture("Interface/ChallengeWindow", "ModelLevel/Frame");
        content.Picture("Interface/ChallengeWindowColored", "ModelLevel/Frame#Blue");

        foreach (Model model in ModelList.list)
            content.Picture("Model/" + model.name, "Frontend/Emblem/" + model.name);
    }
}
