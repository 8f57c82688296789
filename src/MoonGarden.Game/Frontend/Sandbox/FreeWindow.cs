namespace MoonGarden.Game;

/// <summary>The plain editor of the free battle: title, map, glove, sun and card recharge.</summary>
public sealed class FreeWindow : Component
{
    public const string SceneName = "FreeWindow";
    public const int maxGloveTime = 100, maxSun = 999999;

    private TextField _title = null!, _glove = null!, _sun = null!;
    private DropDown _map = null!, _cooldown = null!;

    public FreeData freeData { get; private set; } = new();

    public static FreeWindow Create(Node parent)
    {
        Node window = parent.Child("FreeWindow");
        FreeWindow editor = window.Add(new FreeWindow());
        editor.Build(window);
        editor.InitData();
        return editor;
    }

    public void InitData()
    {
        freeData = FreeCache.GetData();
        _title.Text = freeData.title;
        _map.SetOptions(PlainEditor.MapTitles());
        _map.Value = 0;
        _map.Select(PlainEditor.MapTitle(freeData.map));
        _glove.Text = freeData.gloveTime.ToString();
        _sun.Text = freeData.sun.ToString();
        _cooldown.SetOptions(PlainEditor.CooldownOptions);
        _cooldown.Value = freeData.cardCooldown ? 0 : 1;
    }

    public void OnTitleChange()
    {
        string kept = SandboxText.Cut(_title.Text, PlainEditor.TitleLength);
        if (kept != _title.Text)
            _title.Text = kept;
        freeData.title = kept;
        SaveCacheData();
    }

    public void OnMapChange()
    {
        freeData.map = PlainEditor.MapName(_map.Chosen);
        SaveCacheData();
    }

    public void OnGloveTimeChange()
    {
        freeData.gloveTime = PlainEditor.Read(_glove, 0, maxGloveTime, 20);
        SaveCacheData();
    }

    public void OnSunChange()
    {
        freeData.sun = PlainEditor.Read(_sun, 0, maxSun, 0);
        SaveCacheData();
    }

    public void OnCardCooldownChange()
    {
        freeData.cardCooldown = _cooldown.Value == 0;
        SaveCacheData();
    }

    public void OnResetClick()
    {
        FreeCache.DeleteData();
        InitData();
    }

    public void OnCloseClick() => Node.Destroy();

    public void OnStartClick()
    {
        GameLevelList.SetCurrentLevel("", GameplayType.Free);
        Tool.SceneChange("Fight");
    }

    public void SaveCacheData() => FreeCache.SetData(freeData);

    private void Build(Node window)
    {
        Node sheet = PlainEditor.Sheet(window, "自由战斗", OnResetClick, OnCloseClick, OnStartClick);
        _title = PlainEditor.Field(sheet, "战斗名称", "Title", 300, 420);
        _title.Changed += _ => OnTitleChange();
        _map = PlainEditor.Choice(sheet, "战斗场地", "Map", 180, PlainEditor.MapTitles());
        _map.Changed += _ => OnMapChange();
        _glove = PlainEditor.Field(sheet, "手套冷却", "Glove", 60);
        _glove.EditEnded += _ => OnGloveTimeChange();
        _sun = PlainEditor.Field(sheet, "初始阳光", "Sun", -60);
        _sun.EditEnded += _ => OnSunChange();
        _cooldown = PlainEditor.Choice(sheet, "卡牌冷却", "Cooldown", -180, PlainEditor.CooldownOptions);
        _cooldown.Changed += _ => OnCardCooldownChange();
    }
}
