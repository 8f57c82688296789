namespace MoonGarden.Game;

/// <summary>The options window. Opened from the home menu it holds the volumes and full screen; opened from a battle it is
/// also the pause menu, with the battle's overlays, the almanac, help, restart and the way home.</summary>
public sealed partial class SetupWindow : Component
{
    public const string TemplateName = "Window/Setup";

    /// <summary>Seconds after the last move of a slider before its value is written.</summary>
    private const float SaveDelay = 1;

    private readonly Parts _parts;
    private bool _needSaveMusic;
    private float _saveMusicTimer;
    private bool _needSaveSound;
    private float _saveSoundTimer;
    private bool _isInGame;

    private SetupWindow(Parts parts) => _parts = parts;

    public bool IsInGame => _isInGame;

    /// <summary>Opens the window in its home form on the canvas drawn last.</summary>
    public static SetupWindow Show(Node? parent = null) =>
        Tool.PrefabGet(TemplateName).Create<SetupWindow>(parent ?? Screen.WindowParent());

    public void SetInGame(bool inGame)
    {
        _isInGame = inGame;
        _parts.Confirm.Caption().Text = inGame ? "返回游戏" : "确定";
        _parts.Confirm.Node.Name = inGame ? "返回游戏" : "确定";
        foreach (Node node in _parts.BattleOnly)
            node.Active = inGame;
        Layout();
        if (inGame)
            Tool.PlaySound("Pause", true);
    }

    public void OnChangeMusicVolume(float value)
    {
        _needSaveMusic = true;
        _saveMusicTimer = SaveDelay;
        Tool.SetMusicVolume(value);
    }

    public void OnChangeSoundVolume(float value)
    {
        _needSaveSound = true;
        _saveSoundTimer = SaveDelay;
        Tool.SetSoundVolume(value);
    }

    /// <summary>Stores the switch and applies it to the window at once.</summary>
    public void OnToggleFullscreen()
    {
        FrontSound.Tap();
        bool fullScreen = !GeneralCache.GetFullScreen();
        GeneralCache.SetFullScreen(fullScreen);
        Host.Current.FullScreen = fullScreen;
        Switch.Show(_parts.FullScreen, fullScreen);
    }

    public void OnTogglePlantHP() => Toggle(Overlay.PlantHealth);

    public void OnToggleZombieHP() => Toggle(Overlay.ZombieHealth);

    public void OnToggleZombieAbnormal() => Toggle(Overlay.ZombieAbnormal);

    public void OnClickRestart()
    {
        FrontSound.Tap();
        DialogWindow.Show("确定要重新开始吗？", () => Tool.SceneChange("Fight"), null, "确定", "取消", Node.Parent);
    }

    public void OnClickMenu()
    {
        FrontSound.Tap();
        DialogWindow.Show("确定要退出吗？", () => Tool.SceneChange("Home"), null, "确定", "取消", Node.Parent);
    }

    public void OnClickIllustrated()
    {
        FrontSound.Tap();
        Almanac.Open();
    }

    public void OnClickHelp()
    {
        FrontSound.Tap();
        HelpWindow.Show(Node.Parent);
    }

    /// <summary>The confirm button, and Escape or Space in a battle. While the almanac or help lies on top it waits.</summary>
    public void OnClickClose()
    {
        if (Tool.IsOpenAlmanac || Tool.IsOpenHelp || Node.IsDoomed)
            return;
        FrontSound.Tap();
        if (_isInGame && GameManager.Instance.Exists())
            GameManager.Instance.Pause(false);
        Node.Destroy();
    }

    protected override void Start()
    {
        GeneralData profile = GeneralCache.GetData();
        _parts.Music.Value = profile.BGMVolume;
        _parts.Sound.Value = profile.SoundVolume;
        _parts.Music.Changed += OnChangeMusicVolume;
        _parts.Sound.Changed += OnChangeSoundVolume;
        Switch.Show(_parts.FullScreen, profile.IsFullScreen);
        ShowOverlay(Overlay.PlantHealth, profile.ShowPlantHP);
        ShowOverlay(Overlay.ZombieHealth, profile.ShowZombieHP);
        ShowOverlay(Overlay.ZombieAbnormal, profile.ShowZombieAbnormal);
    }

    protected override void Update()
    {
        SaveMusic();
        SaveSound();
        ListenKey();
    }

    protected override void OnDestroy()
    {
        if (_needSaveMusic)
            GeneralCache.SetBGMVolume(_parts.Music.Value);
        if (_needSaveSound)
            GeneralCache.SetSoundVolume(_parts.Sound.Value);
        _needSaveMusic = _needSaveSound = false;
    }

    private void SaveMusic()
    {
        if (_needSaveMusic && (_saveMusicTimer -= Time.Delta) <= 0)
        {
            GeneralCache.SetBGMVolume(_parts.Music.Value);
            _needSaveMusic = false;
        }
    }

    private void SaveSound()
    {
        if (_needSaveSound && (_saveSoundTimer -= Time.Delta) <= 0)
        {
            GeneralCache.SetSoundVolume(_parts.Sound.Value);
            _needSaveSound = false;
        }
    }

    private void ListenKey()
    {
        if (_isInGame && (Input.TakeKey(Key.Escape) || Input.TakeKey(Key.Space)))
            OnClickClose();
    }

    private void Toggle(Overlay overlay)
    {
        FrontSound.Tap();
        bool show = !IsShown(overlay);
        NumericBarList? bars = NumericBarList.Instance.Exists() ? NumericBarList.Instance : null;
        switch (overlay)
        {
            case Overlay.PlantHealth:
                bars?.TogglePlantHealth(show);
                GeneralCache.SetShowPlantHP(show);
                break;
            case Overlay.ZombieHealth:
                bars?.ToggleZombieHealth(show);
                GeneralCache.SetShowZombieHP(show);
                break;
            default:
                bars?.ToggleZombieAbnormal(show);
                GeneralCache.SetShowZombieAbnormal(show);
                break;
        }

        ShowOverlay(overlay, show);
    }

    private static bool IsShown(Overlay overlay) => overlay switch
    {
        Overlay.PlantHealth => GeneralCache.GetShowPlantHP(),
        Overlay.ZombieHealth => GeneralCache.GetShowZombieHP(),
        _ => GeneralCache.GetShowZombieAbnormal(),
    };

    private void ShowOverlay(Overlay overlay, bool show)
    {
        (Image box, Label caption) = _parts.Overlays[(int)overlay];
        Switch.Show(box, show);
        caption.Text = OverlayCaption(overlay, show);
    }

    internal static string OverlayCaption(Overlay overlay, bool show) => overlay switch
    {
        Overlay.PlantHealth => "植物血量显示",
        Overlay.ZombieHealth => "僵尸血量显示",
        _ => "僵尸异常值显示",
    } + (show ? "中" : "");

    /// <summary>The battle form is taller: the overlays and the four buttons go between the volumes and the confirm button.</summary>
    private void Layout()
    {
        float height = _isInGame ? 780 : 580;
        _parts.Sheet.Size = _parts.Sheet.Size with { Y = height };
        _parts.Title.LocalPosition = new Vector2(0, height / 2 - 8);
        _parts.Close.LocalPosition = new Vector2(_parts.Sheet.Size.X / 2 - 30, height / 2 - 30);
        // In a battle the sheet's lower rows fill the corner that the branch would take.
        _parts.Plum.Active = !_isInGame;
        _parts.Plum.LocalPosition = new Vector2(_parts.Sheet.Size.X / 2 - 170, -height / 2 + 124);
        float top = height / 2 - 130;
        _parts.Rows.LocalPosition = new Vector2(0, top);
        _parts.Confirm.Node.LocalPosition = new Vector2(0, -height / 2 + 90);
    }

    /// <summary>What can be switched over the battle.</summary>
    public enum Overlay { PlantHealth, ZombieHealth, ZombieAbnormal }
}
