/*
 * Supplies the custom battle's share of a PlainWindow: Load, Store and Forget tie the record to
 * CustomCache, BuildMore adds the controls and FillMore puts the record into them. FillMore uses
 * fields that BuildMore assigns, so the controls have to be built before they are filled. After
 * that, each edit changes Data and calls SaveCacheData.
 */
namespace MoonGarden.Game;

/// <summary>The plain editor of the custom battle: typed numbers, two drop-downs and a check box for every zombie kind.</summary>
public sealed class CustomWindow : PlainWindow<CustomData>
{
    public const string SceneName = "CustomWindow";
    public const int maxSun = 99999, maxCount = 10, maxMultiplier = 5;

    private TextField _flags = null!, _waves = null!, _multiplier = null!;
    private ScrollView _scroll = null!;
    private Node _zombies = null!;

    public CustomData customData => Data;

    protected override string Heading => "自定义战斗";
    protected override GameplayType Gameplay => GameplayType.Custom;
    protected override int MaxSun => maxSun;

    public static CustomWindow Create(Node parent)
    {
        CustomWindow editor = parent.Child("CustomWindow").Add(new CustomWindow());
        editor.Open(340, 95);
        return editor;
    }

    protected override CustomData Load() => CustomCache.GetData();

    protected override void Store(CustomData data) => CustomCache.SetData(data);

    protected override void Forget() => CustomCache.DeleteData();

    protected override void FillMore()
    {
        _flags.Text = Data.flagCount.ToString();
        _waves.Text = Data.wavesPerFlag.ToString();
        _multiplier.Text = Data.zombieMultiplier.ToString();

        // The rows are made afresh on each fill, so the old ones go first; otherwise a refill
        // would list the kinds twice.
        foreach (Node old in _zombies.Children)
        {
            old.Active = false;
            old.Destroy();
        }
        foreach (IllustratedZombieData zombie in IllustratedZombieDataList.list.Where(zombie => !zombie.isBoss))
        {
            Node row = _zombies.Child(zombie.zombieName);
            Toggle check = SandboxKit.Check(row, "Check", -100, 0, 48, quiet: true);
            row.Text(zombie.zombieNickName, 24, 30, 0, 210, 40).Aligned(Align.Left).LeastFontSize = 22;
            // Set before the handler is attached below, so that filling a row cannot reach
            // OnZombieToggle, which would list the name a second time and save.
            check.IsOn = Data.zombieList.Contains(zombie.zombieName);
            string name = zombie.zombieName;
            check.Changed += on => OnZombieToggle(name, on);
        }
        // Two kinds to a row; the scroll length follows from the height of the finished grid.
        _scroll.Extent = Layout.Grid(_zombies, 2, new Vector2(340, 56)).Y + 20;
    }

    public void OnFlagCountChange()
    {
        // Read clamps and rewrites the field: 12 is stored as 10, and a text without a number as
        // 1.
        Data.flagCount = PlainEditor.Read(_flags, 1, maxCount, 1);
        SaveCacheData();
    }

    public void OnWavesPerFlagChange()
    {
        Data.wavesPerFlag = PlainEditor.Read(_waves, 1, maxCount, 1);
        SaveCacheData();
    }

    public void OnZombieMultiplierChange()
    {
        Data.zombieMultiplier = PlainEditor.Read(_multiplier, 1, maxMultiplier, 1);
        SaveCacheData();
    }

    private void OnZombieToggle(string zombieName, bool on)
    {
        // Add makes no check for duplicates. It relies on the box having started from what the
        // list holds, so that switching it on means the name was absent.
        if (on)
            Data.zombieList.Add(zombieName);
        else
            Data.zombieList.Remove(zombieName);
        SaveCacheData();
    }

    protected override void BuildMore(Node sheet, float y, float step)
    {
        _flags = PlainEditor.Field(sheet, "旗帜数量", "Flags", y);
        // Handled when editing ends, because Read rewrites the text and would disturb a number
        // still being typed.
        _flags.EditEnded += _ => OnFlagCountChange();
        _waves = PlainEditor.Field(sheet, "每旗波数", "Waves", y - step);
        _waves.EditEnded += _ => OnWavesPerFlagChange();
        _multiplier = PlainEditor.Field(sheet, "僵尸强度", "Multiplier", y - 2 * step);
        _multiplier.EditEnded += _ => OnZombieMultiplierChange();

        sheet.Text("来袭僵尸", 32, 400, 366, 300);
        // The kinds are listed on an inset page of their own, apart from the settings at the left.
        sheet.Image("Sandbox/Page", 372, 22, 716, 640);
        _scroll = sheet.Scroll("Zombies", 380, 20, 700, 620);
        // FillMore empties this node on each fill, so it should hold nothing but the zombie rows.
        _zombies = _scroll.Content.Child("List", 10, 0);
    }
}
