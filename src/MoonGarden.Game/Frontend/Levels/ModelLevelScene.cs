/*
 * Registers the background pictures, the tile template and the level list scene, then builds that
 * scene for whichever mode is current when it opens. Build places a back button for each possible
 * destination and hands them all to ModelLevelListBox, which leaves one active and fills the grid
 * with tiles.
 */
namespace MoonGarden.Game;

/// <summary>The level list of the current mode, painted with the mode's own place.</summary>
internal sealed class ModelLevelScene : IContent
{
    /// <summary>
    /// Must hold every scene that ModelLevelListBox.BackFor can return, or a mode would be left
    /// with no back button showing.
    /// </summary>
    private static readonly string[] BackScenes =
        [SelectionScenes.Chapter, SelectionScenes.Challenge, SelectionScenes.Puzzle, HomeManager.SceneName];

    /// <summary>The place behind each mode's list.</summary>
    public static readonly IReadOnlyDictionary<string, string> Places = new Dictionary<string, string>
    {
        ["Other"] = "Gallery#Hall",
        ["Venture1"] = "Garden",
        ["Venture2"] = "Paddy",
        ["PlantTrials"] = "Grove",
        ["BOSSChallenge"] = "Arena",
        ["RandomMode"] = "Fair",
        ["MiniGames"] = "Fair",
        ["ZombieTraining"] = "Arena",
        ["UltimateDefense"] = "Valley",
        ["DefendMoonRabbit"] = "Valley",
        ["TianwaiVisitor"] = "Lake",
        ["IAmZombie"] = "Fair",
        ["SmashingJar"] = "Fair",
        ["SurvivalMode"] = "Garden",
    };

    public void Declare(Content content)
    {
        // Build asks for the picture by the same mode name. "Venture1" gets "Scenery/Garden", and
        // a mode that Places does not list gets "Scenery/Gallery".
        foreach (Model model in ModelList.list)
            content.Picture("ModelLevel/Background/" + model.name, "Scenery/" + Places.GetValueOrDefault(model.name, "Gallery"));
        content.Template(ModelLevelItem.TemplateName, ModelLevelItem.Build);
        content.Scene(SelectionScenes.LevelList, Build);
    }

    private static void Build(Node root)
    {
        Model model = ModelList.GetCurrentModel();
        Node canvas = Screen.Place(root, "ModelLevel/Background/" + model.name);
        Screen.Heading(canvas, model.title);
        var backs = new Dictionary<string, Node>();
        foreach (string scene in BackScenes)
        {
            string target = scene;
            Node back = Screen.Back(canvas, () => ButtonJump.ToSceneButtonClick(target)).Node;
            back.Name = "返回";
            // Keyed by destination, because the list box compares the key with BackFor to choose
            // the button to show.
            backs[scene] = back;
        }

        Node list = canvas.Child("Levels", 0, 10);
        list.Add(new ModelLevelListBox(Tool.PrefabGet(ModelLevelItem.TemplateName), backs));
        Badge.Pin(canvas.Child(model.name, 720, 455), 0, 0, 84);
    }
}
