/*
 * Declares the tile template and the scene whose ChallengeList creates its tiles from that
 * template.
 */
namespace MoonGarden.Game;

/// <summary>The list of challenges on the arena's stage.</summary>
internal sealed class ChallengeGridScene : IContent
{
    public void Declare(Content content)
    {
        content.Template(Challenge.TemplateName, Challenge.Build);
        content.Scene(SelectionScenes.ChallengeGrid, root =>
        {
            Node canvas = Screen.Place(root, "Scenery/Arena");
            Screen.Heading(canvas, "挑战列表");
            Screen.Back(canvas, () => ButtonJump.ToSceneButtonClick(SelectionScenes.Challenge));
            Node grid = canvas.Child("Challenges", 0, -90);
            grid.Scale = new Vector2(1.2f);
            // Four columns 360 apart from -540 put tiles at -540, -180, 180 and 540, centred on
            // the grid before its 1.2 scale.
            grid.Add(new ChallengeList(Tool.PrefabGet(Challenge.TemplateName), new Vector2(-540, 0), 360, 300, 4));
        });
    }
}
