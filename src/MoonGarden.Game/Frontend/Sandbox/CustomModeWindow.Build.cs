/*
 * Builds the custom mode editor's controls and connects them to the window's handlers. Create
 * attaches the component, builds the sheet and then opens it. Build makes the tabs and collects
 * the pages, and each page method fills the node it is given, keeps the controls needed later in
 * fields and returns that node. Tabs and pages are matched by index alone, so their order is
 * shared. Value labels, grids and the event list are created empty here.
 */
namespace MoonGarden.Game;

// The window's sheet: tabs down the left, one page at a time on the right, start and reset along the bottom.
public sealed partial class CustomModeWindow
{
    private const float SheetWidth = 1660, SheetHeight = 940;
    /// <summary>
    /// Pages are centred on PageX, to the right of the middle, which leaves the left of the sheet
    /// to the tab column.
    /// </summary>
    private const float PageX = 150, PageWidth = 1220, PageHeight = 660;

    /// <summary>
    /// Entry i of _tabs belongs to entry i of _pages.
    /// </summary>
    private readonly List<Node> _tabs = [], _pages = [], _mapButtons = [];
    private Node _tabMarker = null!, _mapMarker = null!;
    private TextField _titleField = null!, _sunField = null!, _gloveField = null!, _multiplierField = null!;
    private Slider _sunSlider = null!, _gloveSlider = null!, _flagSlider = null!, _wavesSlider = null!, _multiplierSlider = null!;
    private Toggle _cooldownToggle = null!;
    private Label _cooldownText = null!, _flagText = null!, _wavesText = null!, _eventText = null!;
    private ScrollView _plantGrid = null!, _zombieGrid = null!, _eventScroll = null!;
    private Node _eventList = null!, _noZombies = null!, _eventNone = null!;

    /// <summary>Opens an editor on the topmost canvas, filled from the saved record.</summary>
    public static CustomModeWindow Create(Node parent)
    {
        Node window = parent.Child("CustomModeWindow");
        CustomModeWindow editor = window.Add(new CustomModeWindow());
        // Build has to come before Open, because the control fields are null until it has run.
        editor.Build(window);
        editor.Open();
        return editor;
    }

    private void Build(Node window)
    {
        Node sheet = WindowFrame.Sheet(window, SheetWidth, SheetHeight);
        WindowFrame.Title(sheet, "自定义模式", SheetHeight);
        WindowFrame.CloseButton(sheet, SheetWidth, SheetHeight, OnCloseClick);

        // The order here must match the order in which the pages are added below, since a tab
        // passes only its index to SetMenuIndex.
        string[] tabs = ["基础设置", "出战植物", "来袭僵尸", "旗帜波次", "天气事件"];
        Node tabColumn = sheet.Child("Tabs", -660, 190);
        for (int i = 0; i < tabs.Length; i++)
        {
            // A for loop has one variable for all its turns. Without this copy every tab would
            // pass 5, the value of i after the loop.
            int index = i;
            _tabs.Add(SandboxKit.Tab(tabColumn, tabs[i], 0, -i * 112, () => SetMenuIndex(index)).Node);
        }
        _tabMarker = SandboxKit.Marker(tabColumn, 230, 88);

        Node pages = sheet.Child("Pages", PageX, 20);
        // The page is a sheet of lighter paper set into the window, so that its cards and captions read on it.
        pages.Image("Sandbox/Page", 0, 0, PageWidth + 40, PageHeight + 40);
        _pages.Add(BasicPage(pages.Child("基础设置")));
        _pages.Add(PlantPage(pages.Child("出战植物")));
        _pages.Add(ZombiePage(pages.Child("来袭僵尸")));
        _pages.Add(WavePage(pages.Child("旗帜波次")));
        _pages.Add(EventPage(pages.Child("天气事件")));

        WindowFrame.Button(sheet, "重置", PageX - 200, -SheetHeight / 2 + 70, OnResetClick, look: "Wood");
        WindowFrame.Button(sheet, "开始游戏", PageX + 200, -SheetHeight / 2 + 70, OnStartClick, look: "Green", width: 280);
    }

    private Node BasicPage(Node page)
    {
        // Works out to -580, which is 30 inside the page's left edge at -610. The controls are
        // placed from it, so a change of PageWidth moves the rows together.
        const float left = -PageWidth / 2 + 30;
        SandboxKit.RowCaption(page, "战斗名称", left, 270);
        _titleField = SandboxKit.Field(page, "Title", left + 620, 270, 760);
        // The title is taken over at every change, while the number fields below wait for
        // EditEnded, so a half-typed number is not handled.
        _titleField.Changed += _ => OnTitleChanged();

        SandboxKit.RowCaption(page, "战斗场地", left, 150);
        // MapChoice is also given _mapButtons, the list that holds the map buttons, and returns
        // the marker.
        _mapMarker = SandboxKit.MapChoice(page, left + 620, 150, OnMapSelected, _mapButtons);

        SandboxKit.RowCaption(page, "初始阳光", left, 30);
        // Sunlight has a slider and a field for the same value, each with its own handler, so a
        // change to one has to be carried over to the other.
        _sunSlider = SandboxKit.Slider(page, "SunSlider", left + 520, 30, 520);
        _sunSlider.Changed += _ => OnSunSliderChanged();
        _sunField = SandboxKit.Field(page, "Sun", left + 1000, 30, 240);
        _sunField.EditEnded += _ => OnSunInputFieldChanged();

        SandboxKit.RowCaption(page, "手套冷却", left, -90);
        _gloveSlider = SandboxKit.Slider(page, "GloveSlider", left + 520, -90, 520);
        _gloveSlider.Changed += _ => OnGloveTimeSliderChanged();
        _gloveField = SandboxKit.Field(page, "Glove", left + 1000, -90, 240);
        // The glove field also reports being selected, before any typing, which the sunlight field
        // does not.
        _gloveField.Selected += OnGloveTimeInputFieldSelect;
        _gloveField.EditEnded += _ => OnGloveTimeInputFieldChanged();

        SandboxKit.RowCaption(page, "卡牌冷却", left, -210);
        _cooldownToggle = SandboxKit.Check(page, "Cooldown", left + 300, -210);
        _cooldownToggle.Changed += _ => OnCardCooldownSliderChanged();
        _cooldownText = page.Text("", 34, left + 440, -210, 180).Aligned(Align.Left);
        return page;
    }

    private Node PlantPage(Node page)
    {
        page.Text("点按卡片禁用或启用植物，加减号调整张数（1至8张）。", 28, -230, 290, 740).Aligned(Align.Left);
        WindowFrame.Button(page, "全部禁用", 260, 290, DisableAllPlants, width: 210);
        WindowFrame.Button(page, "全部启用", 490, 290, EnableAllPlants, look: "Green", width: 210);
        // Centred at -50 and 560 high, the grid reaches up to 230, which leaves the strip around
        // 290 to the hint and the two buttons.
        _plantGrid = page.Scroll("Plants", 0, -50, PageWidth - 40, 560);
        return page;
    }

    private Node ZombiePage(Node page)
    {
        page.Text("点按卡片选择会来袭的僵尸。只有遇见过的僵尸才会出现在这里。", 28, 0, 290, PageWidth - 80);
        _zombieGrid = page.Scroll("Zombies", 0, -50, PageWidth - 40, 560);
        // Kept as a node, because only its visibility has to change, not its text.
        _noZombies = page.Text("还没有遇见过僵尸，先去冒险吧！", 36, 0, -40, 800).Node;
        return page;
    }

    private Node WavePage(Node page)
    {
        // The same left edge and column offsets as on the basic page, so that sliders and values
        // stand in the same columns when the tab changes.
        const float left = -PageWidth / 2 + 30;
        SandboxKit.RowCaption(page, "旗帜数量", left, 200);
        _flagSlider = SandboxKit.Slider(page, "FlagSlider", left + 520, 200, 520);
        _flagSlider.Changed += _ => OnFlagCountSliderChanged();
        _flagText = page.Text("", 40, left + 1000, 200, 160);

        SandboxKit.RowCaption(page, "每旗波数", left, 60);
        _wavesSlider = SandboxKit.Slider(page, "WavesSlider", left + 520, 60, 520);
        _wavesSlider.Changed += _ => OnWavesPerFlagSliderChanged();
        _wavesText = page.Text("", 40, left + 1000, 60, 160);

        SandboxKit.RowCaption(page, "僵尸强度", left, -80);
        _multiplierSlider = SandboxKit.Slider(page, "MultiplierSlider", left + 520, -80, 520);
        // Strength follows the glove's pattern: a slider, a field that is read when editing ends,
        // and a handler for the moment the field is selected.
        _multiplierSlider.Changed += _ => OnZombieMultiplierSliderChanged();
        _multiplierField = SandboxKit.Field(page, "Multiplier", left + 1000, -80, 240);
        _multiplierField.Selected += OnZombieMultiplierInputFieldSelect;
        _multiplierField.EditEnded += _ => OnZombieMultiplierInputFieldChanged();

        page.Text("强度越高，每一波来的僵尸越多、越凶。", 28, 0, -220, PageWidth - 100);
        return page;
    }

    private Node EventPage(Node page)
    {
        page.Text("选中的事件会在战斗中发生：", 30, -340, 290, 500).Aligned(Align.Left);
        _eventList = page.Child("Events", -340, 240);
        Node board = page.Image("Interface/Kit/Paper", 260, -20, 640, 600).Node;
        _eventScroll = board.Scroll("Description", 0, 0, 580, 540);
        // Centred at 280 and 520 wide, the text runs from 20 to 540 within the 580 of the scroll
        // view.
        _eventText = _eventScroll.Content.Text("", 28, 280, 0, 520);
        _eventText.Aligned(Align.TopLeft);
        // A child of the board and not of the scroll content, so it neither scrolls nor depends on
        // the description text.
        _eventNone = board.Text("还没有选择事件。", 30, 0, 0, 560).Node;
        return page;
    }
}
