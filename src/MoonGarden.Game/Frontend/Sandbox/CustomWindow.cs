namespace MoonGarden.Game;

/// <summary>The plain editor of the custom battle: typed numbers, two drop-downs and a check box for every zombie kind.</summary>
public sealed class CustomWindow : Component
{
    public const string SceneName = "CustomWindow";
    public const int maxGloveTime = 100, maxSun = 99999, maxCount = 10, maxMultiplier = 5;

    private TextField _title = null!, _glove = null!, _sun = null!, _flags = null!, _waves = null!, _multiplier = null!;
    private DropDown _map = null!, _cooldown = null!;
    private Node _zombies = null!;

    public CustomData customData { get; private set; } = new();

    public static CustomWindow Create(Node parent)
    {
        Node window = parent.Child("CustomWindow");
        CustomWindow editor = window.Add(new CustomWindow());
        editor.Build(window);
        editor.InitData();
        return editor;
    }

    public void InitData()
    {
        customData = CustomCache.GetData();
        _title.Text = customData.title;
        _map.SetOptions(PlainEditor.MapTitles());
        _map.Value = 0;
        _map.Select(PlainEditor.MapTitle(customData.map));
        _glove.Text = customData.gloveTime.ToString();
        _sun.Text = customData.sun.ToString();
        _cooldown.SetOptions(PlainEditor.CooldownOptions);
        _cooldown.Value = customData.cardCooldown ? 0 : 1;
        _flags.Text = customData.flagCount.ToString();
        _waves.Text = customData.wavesPerFlag.ToString();
        _multiplier.Text = customData.zombieMultiplier.ToString();

        foreach (Node old in _zombies.Children)
        {
            old.Active = false;
            old.Destroy();
        }
        foreach (IllustratedZombieData zombie in IllustratedZombieDataList.list.Where(zombie => !zombie.isBoss))
        {
            Node row = _zombies.Child(zombie.zombieName);
            Toggle check = SandboxKit.Check(row, "Check", -100, 0, 48);
            row.Text(zombie.zombieNickName, 24, 30, 0, 210, 40).Aligned(Align.Left).LeastFontSize = 22;
            check.IsOn = customData.zombieList.Contains(zombie.zombieName);
            string name = zombie.zombieName;
            check.Changed += on => OnZombieToggle(name, on);
        }
        Layout.Grid(_zombies, 2, new Vector2(340, 56));
    }

    public void OnTitleChange()
    {
        string kept = SandboxText.Cut(_title.Text, PlainEditor.TitleLength);
        if (kept != _title.Text)
            _title.Text = kept;
        customData.title = kept;
        SaveCacheData();
    }

    public void OnMapChange()
    {
        customData.map = PlainEditor.MapName(_map.Chosen);
        SaveCacheData();
    }

    public void OnGloveTimeChange()
    {
        customData.gloveTime = PlainEditor.Read(_glove, 0, maxGloveTime, 20);
        SaveCacheData();
    }

    public void OnSunChange()
    {
        customData.sun = PlainEditor.Read(_sun, 0, maxSun, 0);
        SaveCacheData();
    }

    public void OnCardCooldownChange()
    {
        customData.cardCooldown = _cooldown.Value == 0;
        SaveCacheData();
    }

    public void OnFlagCountChange()
    {
        customData.flagCount = PlainEditor.Read(_flags, 1, maxCount, 1);
        SaveCacheData();
    }

    public void OnWavesPerFlagChange()
    {
        customData.wavesPerFlag = PlainEditor.Read(_waves, 1, maxCount, 1);
        SaveCacheData();
    }

    public void OnZombieMultiplierChange()
    {
        customData.zombieMultiplier = PlainEditor.Read(_multiplier, 1, maxMultiplier, 1);
        SaveCacheData();
    }

    public void OnResetClick()
    {
        CustomCache.DeleteData();
        InitData();
    }

    public void OnCloseClick() => Node.Destroy();

    public void OnStartClick()
    {
        GameLevelList.SetCurrentLevel("", GameplayType.Custom);
        Tool.SceneChange("Fight");
    }

    public void SaveCacheData() => CustomCache.SetData(customData);

    private void OnZombieToggle(string zombieName, bool on)
    {
        if (on)
            customData.zombieList.Add(zombieName);
        else
            customData.zombieList.Remove(zombieName);
        SaveCacheData();
    }

    private void Build(Node window)
    {
        Node sheet = PlainEditor.Sheet(window, "自定义战斗", OnResetClick, OnCloseClick, OnStartClick);
        _title = PlainEditor.Field(sheet, "战斗名称", "Title", 340, 420);
        _title.Changed += _ => OnTitleChange();
        _map = PlainEditor.Choice(sheet, "战斗场地", "Map", 245, PlainEditor.MapTitles());
        _map.Changed += _ => OnMapChange();
        _glove = PlainEditor.Field(sheet, "手套冷却", "Glove", 150);
        _glove.EditEnded += _ => OnGloveTimeChange();
        _sun = PlainEditor.Field(sheet, "初始阳光", "Sun", 55);
        _sun.EditEnded += _ => OnSunChange();
        _cooldown = PlainEditor.Choice(sheet, "卡牌冷却", "Cooldown", -40, PlainEditor.CooldownOptions);
        _cooldown.Changed += _ => OnCardCooldownChange();
        _flags = PlainEditor.Field(sheet, "旗帜数量", "Flags", -135);
        _flags.EditEnded += _ => OnFlagCountChange();
        _waves = PlainEditor.Field(sheet, "每旗波数", "Waves", -230);
        _waves.EditEnded += _ => OnWavesPerFlagChange();
        _multiplier = PlainEditor.Field(sheet, "僵尸强度", "Multiplier", -325);
        _multiplier.EditEnded += _ => OnZombieMultiplierChange();

        sheet.Text("来袭僵尸", 32, 400, 360, 300);
        ScrollView zombies = sheet.Scroll("Zombies", 380, 20, 700, 620);
        _zombies = zombies.Content.Child("List", 10, 0);
        zombies.Extent = 14 * 56 + 20;
    }
}
