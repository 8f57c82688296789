namespace MoonGarden.Game;

/// <summary>The level list of the current mode: one tile for each level that is shown, in a grid.</summary>
public sealed class ModelLevelListBox(Template levelPrefab, IReadOnlyDictionary<string, Node> backButtons) : Component
{
    private const int Columns = 5;

    private Block _beside = null!;

    public Model Model { get; private set; } = null!;

    public IEnumerable<ModelLevelItem> Items => Node.Children.Select(child => child.Get<ModelLevelItem>()).OfType<ModelLevelItem>();

    /// <summary>The screen that a mode's list leads back to. Survival, "Other" and unknown modes lead home.</summary>
    public static string BackFor(ModelType type) => type switch
    {
        ModelType.Venture => SelectionScenes.Chapter,
        ModelType.Challenge => SelectionScenes.Challenge,
        ModelType.Zombie or ModelType.Jar => SelectionScenes.Puzzle,
        _ => HomeManager.SceneName,
    };

    public void ShowTipPopup(string message) => PromptWindow.Show(message);

    public void CloseOtherMultiDifficultyPanels(ModelLevelItem? currentItem)
    {
        foreach (ModelLevelItem item in Items)
        {
            if (item != currentItem && item.Node.Active && item.IsMultiDifficultyPanelExpanded)
                item.ToggleMultiDifficultyPanel(false);
        }
    }

    /// <summary>Spreads the list's catch-all under its tiles while a tier panel is open, and takes it away after.</summary>
    public void PanelToggled() => _beside.Node.Active = Items.Any(item => item.IsMultiDifficultyPanelExpanded);

    protected override void Awake()
    {
        // Under every tile: a tap that no tile takes closes the open panel.
        _beside = Node.Child("Beside").Add(new Block(Screen.Width * 2, Screen.Height * 2) { Color = Color.Clear, Blocks = true });
        _beside.OnClick(() => CloseOtherMultiDifficultyPanels(null));
        _beside.Node.Active = false;

        Tool.PlayMusic("Home");
        Model = ModelList.GetCurrentModel();
        string back = BackFor(Model.modelType);
        foreach ((string scene, Node button) in backButtons)
            button.Active = scene == back;

        List<string> stageList = GeneralCache.GetStageList();
        var cleared = new HashSet<string>(stageList);
        Level[] shown = [.. Model.level.Where(level => level.showCondition.Length == 0 || cleared.Contains(level.showCondition))];
        int rows = (shown.Length + Columns - 1) / Columns;
        float scale = rows > 3 ? 0.82f : shown.Length <= 3 ? 1.3f : 1;
        float stepX = 330 * scale, stepY = 262 * scale;
        float top = (rows - 1) * stepY / 2 - 20;
        for (int i = 0; i < shown.Length; i++)
        {
            int row = i / Columns, column = i % Columns;
            int inRow = Math.Min(Columns, shown.Length - row * Columns);
            Node tile = levelPrefab.Create(Node);
            tile.LocalPosition = new Vector2((column - (inRow - 1) / 2f) * stepX, top - row * stepY);
            tile.Scale = new Vector2(scale);
            tile.Name = shown[i].name;
            tile.Require<ModelLevelItem>().Init(shown[i], cleared);
        }
    }
}
