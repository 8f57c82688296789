namespace MoonGarden.Game;

/// <summary>
/// A plain editor of one sandbox battle: the five settings both battles share, typed or chosen on one sheet, each saved as
/// soon as it changes. The custom window adds its waves and zombie kinds below.
/// </summary>
public abstract class PlainWindow<TData> : Component where TData : class, ISandboxSettings, new()
{
    public const int maxGloveTime = 100;

    private TextField _title = null!, _glove = null!, _sun = null!;
    private DropDown _map = null!, _cooldown = null!;

    protected TData Data { get; private set; } = new();

    protected abstract string Heading { get; }
    protected abstract GameplayType Gameplay { get; }
    protected abstract int MaxSun { get; }

    protected abstract TData Load();
    protected abstract void Store(TData data);
    protected abstract void Forget();

    /// <summary>Lays the sheet out and fills it from the save.</summary>
    protected void Open(float top, float step)
    {
        Node sheet = PlainEditor.Sheet(Node, Heading, OnResetClick, OnCloseClick, OnStartClick);
        _title = PlainEditor.Field(sheet, "战斗名称", "Title", top, 420);
        _title.Changed += _ => OnTitleChange();
        _map = PlainEditor.Choice(sheet, "战斗场地", "Map", top - step, PlainEditor.MapTitles());
        _map.Changed += _ => OnMapChange();
        _glove = PlainEditor.Field(sheet, "手套冷却", "Glove", top - 2 * step);
        _glove.EditEnded += _ => OnGloveTimeChange();
        _sun = PlainEditor.Field(sheet, "初始阳光", "Sun", top - 3 * step);
        _sun.EditEnded += _ => OnSunChange();
        _cooldown = PlainEditor.Choice(sheet, "卡牌冷却", "Cooldown", top - 4 * step, PlainEditor.CooldownOptions);
        _cooldown.Changed += _ => OnCardCooldownChange();
        BuildMore(sheet, top - 5 * step, step);
        InitData();
    }

    /// <summary>Rows of a window's own below the shared five, the first at <paramref name="y"/>.</summary>
    protected virtual void BuildMore(Node sheet, float y, float step)
    {
    }

    /// <summary>Fills a window's own rows from <see cref="Data"/>.</summary>
    protected virtual void FillMore()
    {
    }

    /// <summary>Shows the lawn now chosen, where a window pictures it.</summary>
    protected virtual void ShowMap()
    {
    }

    public void InitData()
    {
        Data = Load();
        _title.Text = Data.title;
        _map.SetOptions(PlainEditor.MapTitles());
        _map.Value = 0;
        _map.Select(PlainEditor.MapTitle(Data.map));
        _glove.Text = Data.gloveTime.ToString();
        _sun.Text = Data.sun.ToString();
        _cooldown.SetOptions(PlainEditor.CooldownOptions);
        _cooldown.Value = Data.cardCooldown ? 0 : 1;
        FillMore();
        ShowMap();
    }

    public void OnTitleChange()
    {
        string kept = SandboxText.Cut(_title.Text, PlainEditor.TitleLength);
        if (kept != _title.Text)
            _title.Text = kept;
        Data.title = kept;
        SaveCacheData();
    }

    public void OnMapChange()
    {
        Data.map = PlainEditor.MapName(_map.Chosen);
        SaveCacheData();
        ShowMap();
    }

    public void OnGloveTimeChange()
    {
        Data.gloveTime = PlainEditor.Read(_glove, 0, maxGloveTime, 20);
        SaveCacheData();
    }

    public void OnSunChange()
    {
        Data.sun = PlainEditor.Read(_sun, 0, MaxSun, 0);
        SaveCacheData();
    }

    public void OnCardCooldownChange()
    {
        Data.cardCooldown = _cooldown.Value == 0;
        SaveCacheData();
    }

    public void OnResetClick()
    {
        Forget();
        InitData();
    }

    public void OnCloseClick() => Node.Destroy();

    public void OnStartClick()
    {
        GameLevelList.SetCurrentLevel("", Gameplay);
        Tool.SceneChange("Fight");
    }

    public void SaveCacheData() => Store(Data);
}
