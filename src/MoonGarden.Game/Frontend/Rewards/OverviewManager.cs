namespace MoonGarden.Game;

/// <summary>The new plant: shown alive on a pedestal with its name and story, and every stage of its upgrade paths; a tap on a
/// stage shows the plant in that stage's look.</summary>
public sealed class OverviewManager(OverviewManager.Parts parts) : Component
{
    public const string SceneName = "Overview";

    /// <summary>After these the list of the visitors' levels follows; after any other plant, the next day.</summary>
    private static readonly string[] VisitorPlants = ["StarfruitGod", "PuffShroom", "SunShroom"];

    private static readonly Clip Idle = Clip.Looping(2.4f).Breathe("body", 0.03f).Sway("head", 4).Blink("eyes", 1.2f);

    public string PlantName { get; private set; } = "";

    public string PlantPathLevel { get; private set; } = "00";

    /// <summary>The plant shown is the plant itself, in its display form, not only its drawing.</summary>
    public bool Live { get; private set; }

    /// <summary>The figure that the shown plant is drawn with, or null while its drawing is not made yet.</summary>
    public string? Figure { get; private set; }

    public static string? FigureOf(string plantName, string code)
    {
        string figure = $"Plant/{plantName}#{code}";
        return Assets.HasPicture("Plant/" + plantName) ? figure : null;
    }

    public void SetPlantInfo()
    {
        IllustratedPlantData record = IllustratedPlantDataList.GetIllustratedPlantData(PlantName, PlantPathLevel);
        parts.Title.Text = record.plantNickName ?? "";
        parts.Description.Text = Describe(record);
        parts.Scenery.Picture = Tool.SpriteGet(SceneryOf(record.scenario));
        Tool.ClearChild(parts.Container);
        Figure = FigureOf(PlantName, PlantPathLevel);
        Node plant = LivePlant(record) ?? parts.Container.Child("Plant");
        if (plant.Get<PlantBase>() is not null)
            Live = true;
        else if (Figure is not null)
            plant.AddRig(Figure).Animate(Idle).InRealTime = true;
        else
            plant.AddSprite("Frontend/Emblem/PlantTrials", SortingLayer.Interface);
        plant.TweenScale(1, 0.3f).From(new Vector2(0.7f)).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>The plant's own object, made for display: it stands, breathes and never fights. Null while the plant or
    /// that stage of it is not made yet.</summary>
    private Node? LivePlant(IllustratedPlantData record)
    {
        string template = $"Plant/{PlantName}/{PlantPathLevel}";
        if (!Assets.HasTemplate(template))
            return null;
        Node node = Tool.PrefabGet(template).Create(parts.Container);
        if (node.Get<PlantBase>() is not { } plant)
            return node;
        List<int> ability = [0, 0, 0];
        if (PlantPathLevel != "00")
            ability[PlantPathLevel[0] - '1'] = PlantPathLevel[1] - '0';
        plant.Init(parts.Container.Position, -1, -1, PlantName, record.plantType, ability, PlantPathLevel, 0, true);
        return node;
    }

    /// <summary>The small painting of the lawn that a plant grows on: the garden by day, at dusk or at night.</summary>
    public static string SceneryOf(string? scenario) => scenario switch
    {
        "GrassNight" => "Background/GardenMini#Night",
        "GrassDusk" => "Background/GardenMini#Dusk",
        _ => "Background/GardenMini",
    };

    /// <summary>The plant's story; while it has none, what the almanac knows of its numbers.</summary>
    public static string Describe(IllustratedPlantData record)
    {
        if (!string.IsNullOrEmpty(record.description))
            return record.description;
        IEnumerable<string> facts = new[]
            {
                ("花费", record.sun > 0 ? $"{record.sun}阳光" : ""), ("伤害", record.damage), ("产出", record.output),
                ("技能", record.skill), ("特点", record.characteristics),
            }
            .Where(fact => !string.IsNullOrEmpty(fact.Item2))
            .Select(fact => $"{fact.Item1}：{fact.Item2}");
        return string.Join('\n', facts);
    }

    /// <param name="plantPathLevel">Path digit and level digit; "00" for the plant without upgrades.</param>
    public void SetPlantPathLevel(string plantPathLevel)
    {
        PlantPathLevel = plantPathLevel;
        SetPlantInfo();
        FrontSound.Tap();
    }

    public void OnClickNextLevel()
    {
        FrontSound.Tap();
        Tool.SceneChange(VisitorPlants.Contains(PlantName) ? SelectionScenes.LevelList : "Fight");
    }

    protected override void Start()
    {
        Tool.PlayMusic("Garden");
        PlantName = IllustratedPlantDataList.OverviewPlant;
        PlantPathLevel = "00";
        SetPlantInfo();
        for (int path = 1; path <= 3; path++)
            SetPlantPath(path);
    }

    private void SetPlantPath(int path)
    {
        bool exists = !string.IsNullOrEmpty(IllustratedPlantDataList.GetIllustratedPlantData(PlantName, $"{path}1").plantName);
        Node row = parts.Paths[path - 1];
        row.Active = exists;
        if (!exists)
            return;
        for (int level = 1; level <= 3; level++)
        {
            string key = $"{path}{level}";
            (Image picture, Label name) = parts.Stages[(path - 1) * 3 + level - 1];
            picture.Picture = FigureOf(PlantName, key) is { } figure ? Tool.SpriteGet(figure) : null;
            name.Text = IllustratedPlantDataList.GetIllustratedPlantData(PlantName, key).plantNickName ?? "";
        }
    }

    public sealed record Parts(Label Title, Label Description, Image Scenery, Node Container, Node[] Paths, (Image Picture, Label Name)[] Stages);
}
