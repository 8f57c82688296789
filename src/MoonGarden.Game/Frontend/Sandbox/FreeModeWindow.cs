/*
 * Edits one FreeData record with a title field, a map choice and two slider and text pairs. Create
 * builds the controls, loads the record from FreeCache and lets FillInfo show it, in that order,
 * since FillInfo needs both. Each handler then writes its value into freeData, updates the partner
 * control and saves through SaveInfo. The map names and their order come from
 * CustomModeWindow.mapList.
 */
namespace MoonGarden.Game;

/// <summary>
/// The free battle's editor: title, map, sun and glove. A free battle has no waves and no card recharge. Saved on every
/// change; filling the controls stores only what a control cannot show, clamped.
/// </summary>
public sealed class FreeModeWindow : Component
{
    public const int minSun = 0, maxSun = 99999, minGloveTime = 0, maxGloveTime = 30;
    private const float SheetWidth = 1400, SheetHeight = 940;

    /// <summary>
    /// Filled by SandboxKit.MapChoice in Build; FillingMap looks a button up by the map's position
    /// in CustomModeWindow.mapList, so the orders must agree.
    /// </summary>
    private readonly List<Node> _mapButtons = [];
    private Node _mapMarker = null!;
    private TextField _titleField = null!, _sunField = null!, _gloveField = null!;
    private Slider _sunSlider = null!, _gloveSlider = null!;
    /// <summary>
    /// The first flag silences the slider handlers during a fill. The second tells a refill from
    /// the first fill, when the sliders have no earlier position worth comparing.
    /// </summary>
    private bool _filling, _filled;

    public FreeData freeData { get; private set; } = new();

    public static FreeModeWindow Create(Node parent)
    {
        Node window = parent.Child("FreeModeWindow");
        FreeModeWindow editor = window.Add(new FreeModeWindow());
        editor.Build(window);
        editor.freeData = FreeCache.GetData();
        editor.FillInfo();
        return editor;
    }

    /// <summary>
    /// Puts the record into the controls. The first fill keeps what the sliders show of a value out of their range. A
    /// refill keeps it only when a slider has moved: the six nines of a fresh record then stay while the sun stands at its
    /// end, and a battle started at once begins with them.
    /// </summary>
    public void FillInfo()
    {
        (int sunWas, int gloveWas) = _filled ? ((int)_sunSlider.Value, (int)_gloveSlider.Value) : (freeData.sun, freeData.gloveTime);
        _filling = true;
        _titleField.Text = freeData.title;
        FillingMap();
        _sunSlider.SetRange(minSun, maxSun);
        _sunSlider.SetWithoutNotify(freeData.sun);
        _sunField.Text = freeData.sun.ToString();
        _gloveSlider.SetRange(minGloveTime, maxGloveTime);
        _gloveSlider.SetWithoutNotify(freeData.gloveTime);
        _gloveField.Text = freeData.gloveTime + "秒";
        _filling = false;
        _filled = true;
        // On a first fill a sun of 999999 is compared with the slider's 99999; they differ, so
        // 99999 is stored. On a refill the comparison is with the slider's former place: had it
        // stood at 99999, nothing is called and the record keeps 999999, but had it stood at 500,
        // the handler stores 99999. It must run after _filling is cleared, or the handlers would
        // return at once.
        if ((int)_sunSlider.Value != sunWas)
            OnSunSliderChanged();
        if ((int)_gloveSlider.Value != gloveWas)
            OnGloveTimeSliderChanged();
    }

    public void OnTitleChanged()
    {
        freeData.title = _titleField.Text;
        SaveInfo();
    }

    public void OnMapSelected(int index)
    {
        // An index outside the shared list changes nothing and saves nothing.
        if (index < 0 || index >= CustomModeWindow.mapList.Length)
            return;
        freeData.map = CustomModeWindow.mapList[index];
        FillingMap();
        SaveInfo();
        SandboxKit.Tap();
    }

    public void OnSunSliderChanged()
    {
        if (_filling)
            return;
        freeData.sun = (int)_sunSlider.Value;
        _sunField.Text = freeData.sun.ToString();
        SaveInfo();
    }

    public void OnSunInputFieldChanged()
    {
        // A text without a number becomes 0, and 120000 becomes 99999; the field then shows what
        // was stored.
        freeData.sun = SandboxText.Whole(_sunField.Text, minSun, maxSun, minSun);
        _sunField.Text = freeData.sun.ToString();
        // Moved without notice, so that OnSunSliderChanged does not store and save the same value
        // again.
        _sunSlider.SetWithoutNotify(freeData.sun);
        SaveInfo();
    }

    public void OnGloveTimeSliderChanged()
    {
        if (_filling)
            return;
        freeData.gloveTime = (int)_gloveSlider.Value;
        _gloveField.Text = freeData.gloveTime + "秒";
        SaveInfo();
    }

    public void OnGloveTimeInputFieldChanged()
    {
        // Reads the number, holds it to 0 to 30 and writes the unit back: a typed 45 ends as 30秒.
        freeData.gloveTime = SandboxText.Whole(_gloveField.Text, minGloveTime, maxGloveTime, minGloveTime);
        _gloveField.Text = freeData.gloveTime + "秒";
        _gloveSlider.SetWithoutNotify(freeData.gloveTime);
        SaveInfo();
    }

    /// <summary>
    /// Leaves the bare number in the field for editing; the unit returns when the edit ends.
    /// </summary>
    public void OnGloveTimeInputFieldSelect() => _gloveField.Text = freeData.gloveTime.ToString();

    public void OnResetClick()
    {
        // Deleting before loading keeps GetData from returning the edited record. The sliders
        // still stand at their old places when FillInfo starts, and it compares against those.
        FreeCache.DeleteData();
        freeData = FreeCache.GetData();
        FillInfo();
        SandboxKit.Tap();
    }

    public void OnCloseClick()
    {
        // Nothing is saved on closing, because the handlers store each change as it is made.
        Node.Destroy();
        SandboxKit.Tap();
    }

    public void OnStartClick()
    {
        GameLevelList.SetCurrentLevel("", GameplayType.Free);
        Tool.SceneChange("Fight");
        SandboxKit.Tap();
    }

    public void SaveInfo() => FreeCache.SetData(freeData);

    /// <summary>
    /// A map name that is not in the list gives -1, raised to 0 here, so the first button is marked
    /// while freeData.map stays as it is.
    /// </summary>
    private void FillingMap() =>
        SandboxKit.Mark(_mapMarker, _mapButtons[Math.Max(0, Array.IndexOf(CustomModeWindow.mapList, freeData.map))]);

    private void Build(Node window)
    {
        Node sheet = WindowFrame.Sheet(window, SheetWidth, SheetHeight);
        WindowFrame.Title(sheet, "自由模式", SheetHeight, leastWidth: 440);
        WindowFrame.CloseButton(sheet, SheetWidth, SheetHeight, OnCloseClick);
        Node page = sheet.Child("基础设置", 0, 20);
        page.Image("Interface/Kit/Slot", 0, 0, 1240, 700).Color = Color.White.Faded(0.55f);
        const float left = -580;

        SandboxKit.RowCaption(page, "战斗名称", left, 240);
        _titleField = SandboxKit.Field(page, "Title", left + 620, 240, 760);
        // Saved at each change of the text, which is possible because the handler leaves the typed
        // text as it is.
        _titleField.Changed += _ => OnTitleChanged();

        SandboxKit.RowCaption(page, "战斗场地", left, 120);
        // MapChoice fills _mapButtons and returns the marker; FillingMap needs both, so this has
        // to run before the first fill.
        _mapMarker = SandboxKit.MapChoice(page, left + 620, 120, OnMapSelected, _mapButtons);

        SandboxKit.RowCaption(page, "初始阳光", left, 0);
        _sunSlider = SandboxKit.Slider(page, "SunSlider", left + 520, 0, 520);
        _sunSlider.Changed += _ => OnSunSliderChanged();
        _sunField = SandboxKit.Field(page, "Sun", left + 1000, 0, 240);
        // Waits for the end of the edit, unlike the title: the handler clamps and rewrites the
        // text, which would get in the way of typing.
        _sunField.EditEnded += _ => OnSunInputFieldChanged();

        SandboxKit.RowCaption(page, "手套冷却", left, -120);
        _gloveSlider = SandboxKit.Slider(page, "GloveSlider", left + 520, -120, 520);
        _gloveSlider.Changed += _ => OnGloveTimeSliderChanged();
        _gloveField = SandboxKit.Field(page, "Glove", left + 1000, -120, 240);
        // Selected and EditEnded work as a pair, the one removing the unit from the text and the
        // other restoring it after the number is read.
        _gloveField.Selected += OnGloveTimeInputFieldSelect;
        _gloveField.EditEnded += _ => OnGloveTimeInputFieldChanged();

        page.Text("自由模式没有僵尸来袭，卡牌无需冷却：随意种植，摆出你想要的花园。", 28, 0, -255, 1160);

        WindowFrame.Button(sheet, "重置", -200, -SheetHeight / 2 + 70, OnResetClick, look: "Wood");
        WindowFrame.Button(sheet, "开始游戏", 200, -SheetHeight / 2 + 70, OnStartClick, look: "Green", width: 280);
    }
}
