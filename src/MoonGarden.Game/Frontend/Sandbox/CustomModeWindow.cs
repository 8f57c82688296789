/*
 * Edits one CustomData record through sliders, typed fields, card grids and an event list. Open
 * reads the record and the unlocked names, FillInfo puts them into the controls and SetMenuIndex
 * picks the page; Open has to run first, since customData is a blank record until then. From there
 * a handler writes its control's value into customData, brings the matching text or slider in line
 * and calls SaveInfo, which hands the record to CustomCache. A reset swaps in the record that
 * CustomCache returns after the deletion and fills the controls again.
 */
namespace MoonGarden.Game;

/// <summary>
/// The custom battle's editor. Every change is saved at once, so the file always holds what the window shows. Filling the
/// controls from the record never saves on the way: only a value that a control cannot show is stored, clamped, at the end.
/// </summary>
public sealed partial class CustomModeWindow : Component
{
    public const int minSun = 0, maxSun = 99999, minGloveTime = 0, maxGloveTime = 30;
    public const int minPlantCount = 1, maxPlantCount = 8, minFlagCount = 1, maxFlagCount = 10;
    /// <summary>
    /// The multiplier counts tenths, so its range of 1 to 50 stands for 0.1 to 5 times.
    /// </summary>
    public const int minWavesPerFlag = 1, maxWavesPerFlag = 10, minZombieMultiplier = 1, maxZombieMultiplier = 50;

    /// <summary>
    /// A position in this list is also the index into _mapButtons, so the two must keep the same
    /// order. FreeModeWindow reads this list too.
    /// </summary>
    public static readonly string[] mapList = [.. SandboxKit.Maps.Select(map => map.Name)];

    /// <summary>
    /// May hold locked plants: FillPlantCards filters them out when it makes the cards, while
    /// DisableAllPlants goes through the whole list.
    /// </summary>
    private List<IllustratedPlantData> _plantList = [];
    private List<IllustratedZombieData> _zombieList = [];
    /// <summary>
    /// True while FillInfo sets the controls. The slider handlers return at once then, so a change
    /// that SetRange might raise cannot write a slider's half-set position over the record.
    /// </summary>
    private bool _filling;

    public CustomData customData { get; private set; } = new();
    public int currentMenuIndex { get; private set; } = -1;
    public List<string> UnlockedPlantList { get; private set; } = [];
    public List<string> UnlockedZombieList { get; private set; } = [];
    public int MinPlantCount => minPlantCount;
    public int MaxPlantCount => maxPlantCount;

    /// <summary>Loads the record, fills every control and shows the first tab.</summary>
    public void Open()
    {
        customData = CustomCache.GetData();
        _plantList = IllustratedPlantDataList.GetFirstLevelPlants();
        _zombieList = [.. IllustratedZombieDataList.list.Where(zombie => !zombie.isBoss)];
        UnlockedPlantList = GeneralCache.GetPlantList();
        UnlockedZombieList = GeneralCache.GetZombieList();
        FillInfo();
        SetMenuIndex(0);
    }

    public void FillInfo()
    {
        _filling = true;
        _titleField.Text = customData.title;
        FillingMap();
        Fill(_sunSlider, minSun, maxSun, customData.sun);
        _sunField.Text = customData.sun.ToString();
        Fill(_gloveSlider, minGloveTime, maxGloveTime, customData.gloveTime);
        _gloveField.Text = customData.gloveTime + "秒";
        _cooldownToggle.IsOn = customData.cardCooldown;
        _cooldownText.Text = customData.cardCooldown ? "需要" : "不需要";
        FillPlantCards();
        Fill(_flagSlider, minFlagCount, maxFlagCount, customData.flagCount);
        _flagText.Text = customData.flagCount.ToString();
        Fill(_wavesSlider, minWavesPerFlag, maxWavesPerFlag, customData.wavesPerFlag);
        _wavesText.Text = customData.wavesPerFlag.ToString();
        Fill(_multiplierSlider, minZombieMultiplier, maxZombieMultiplier, customData.zombieMultiplier);
        _multiplierField.Text = SandboxText.Tenths(customData.zombieMultiplier) + "倍";
        FillZombieCards();
        FillEventList();
        FillEventDescription();
        // Has to be cleared before the checks below, because the slider handlers they call do
        // nothing while it is set. A stored sun of 120000, for example, leaves the slider at
        // 99999; the two differ, so OnSunSliderChanged writes 99999 to the record and the field
        // and saves.
        _filling = false;

        // A stored value out of a slider's range is shown at the nearest end, and that is what is kept.
        if (Shown(_sunSlider) != customData.sun)
            OnSunSliderChanged();
        if (Shown(_gloveSlider) != customData.gloveTime)
            OnGloveTimeSliderChanged();
        if (Shown(_flagSlider) != customData.flagCount)
            OnFlagCountSliderChanged();
        if (Shown(_wavesSlider) != customData.wavesPerFlag)
            OnWavesPerFlagSliderChanged();
        if (Shown(_multiplierSlider) != customData.zombieMultiplier)
            OnZombieMultiplierSliderChanged();
    }

    public void OnTitleChanged()
    {
        customData.title = _titleField.Text;
        SaveInfo();
    }

    public void OnMapSelected(int index)
    {
        // An index outside the list is ignored and leaves record, marker and file as they were.
        if (index < 0 || index >= mapList.Length)
            return;
        customData.map = mapList[index];
        FillingMap();
        SaveInfo();
        SandboxKit.Tap();
    }

    public void OnSunSliderChanged()
    {
        if (_filling)
            return;
        customData.sun = Shown(_sunSlider);
        _sunField.Text = customData.sun.ToString();
        SaveInfo();
    }

    public void OnSunInputFieldChanged()
    {
        // A text without a number counts as minSun, and 120000 becomes 99999. The field is
        // rewritten with the stored value, and the slider follows without notice, so that
        // OnSunSliderChanged does not save a second time.
        customData.sun = SandboxText.Whole(_sunField.Text, minSun, maxSun, minSun);
        _sunField.Text = customData.sun.ToString();
        _sunSlider.SetWithoutNotify(customData.sun);
        SaveInfo();
    }

    public void OnGloveTimeSliderChanged()
    {
        if (_filling)
            return;
        customData.gloveTime = Shown(_gloveSlider);
        _gloveField.Text = customData.gloveTime + "秒";
        SaveInfo();
    }

    public void OnGloveTimeInputFieldChanged()
    {
        // A typed 45 is stored as 30, and the text is then rebuilt with its unit.
        customData.gloveTime = SandboxText.Whole(_gloveField.Text, minGloveTime, maxGloveTime, minGloveTime);
        _gloveField.Text = customData.gloveTime + "秒";
        _gloveSlider.SetWithoutNotify(customData.gloveTime);
        SaveInfo();
    }

    /// <summary>
    /// Takes the unit off, so the player edits a bare number; OnGloveTimeInputFieldChanged puts it
    /// back.
    /// </summary>
    public void OnGloveTimeInputFieldSelect() => _gloveField.Text = customData.gloveTime.ToString();

    public void OnCardCooldownSliderChanged()
    {
        customData.cardCooldown = _cooldownToggle.IsOn;
        _cooldownText.Text = customData.cardCooldown ? "需要" : "不需要";
        SaveInfo();
        SandboxKit.Tap();
    }

    public void OnFlagCountSliderChanged()
    {
        if (_filling)
            return;
        customData.flagCount = Shown(_flagSlider);
        _flagText.Text = customData.flagCount.ToString();
        SaveInfo();
    }

    public void OnWavesPerFlagSliderChanged()
    {
        if (_filling)
            return;
        customData.wavesPerFlag = Shown(_wavesSlider);
        _wavesText.Text = customData.wavesPerFlag.ToString();
        SaveInfo();
    }

    public void OnZombieMultiplierSliderChanged()
    {
        if (_filling)
            return;
        customData.zombieMultiplier = Shown(_multiplierSlider);
        _multiplierField.Text = SandboxText.Tenths(customData.zombieMultiplier) + "倍";
        SaveInfo();
    }

    public void OnZombieMultiplierInputFieldChanged()
    {
        // A text that TryTenths rejects gives the minimum of one tenth; a number out of range goes
        // to the nearer end, so 80 tenths become 50.
        customData.zombieMultiplier = SandboxText.TryTenths(_multiplierField.Text, out int tenths)
            ? Math.Clamp(tenths, minZombieMultiplier, maxZombieMultiplier)
            : minZombieMultiplier;
        _multiplierField.Text = SandboxText.Tenths(customData.zombieMultiplier) + "倍";
        _multiplierSlider.SetWithoutNotify(customData.zombieMultiplier);
        SaveInfo();
    }

    public void OnZombieMultiplierInputFieldSelect() => _multiplierField.Text = SandboxText.Tenths(customData.zombieMultiplier);

    /// <summary>
    /// Plants are listed when switched off, zombies when switched on: empty lists leave the plants
    /// enabled and the zombies disabled.
    /// </summary>
    public void AddDisabledPlant(string plantName) => AddOnce(customData.disabledPlantList, plantName);

    public void RemoveDisabledPlant(string plantName) => RemoveOnce(customData.disabledPlantList, plantName);

    public void SetPlantCount(string plantName, int count)
    {
        // A count of 0 is stored as 1, and 12 as 8.
        count = Math.Clamp(count, minPlantCount, maxPlantCount);
        int at = customData.plantCountList.FindIndex(entry => entry.plantName == plantName);
        // An existing entry is replaced by a changed copy at the same place, so the plant keeps a
        // single entry and the list its order.
        if (at >= 0)
            customData.plantCountList[at] = customData.plantCountList[at] with { count = count };
        else
            customData.plantCountList.Add(new PlantCount { plantName = plantName, count = count });
        SaveInfo();
    }

    public void DisableAllPlants()
    {
        // The names are listed before the cards are told, so a card that reported back through
        // AddDisabledPlant would find its name there and cause no extra save.
        foreach (IllustratedPlantData plant in _plantList)
        {
            if (!customData.disabledPlantList.Contains(plant.plantName))
                customData.disabledPlantList.Add(plant.plantName);
        }
        foreach (SandBoxPlant card in PlantCards)
            card.SetDisabledState(true);
        SaveInfo();
        SandboxKit.Tap();
    }

    public void EnableAllPlants()
    {
        // Empties the whole list, including names that have no card in the grid.
        customData.disabledPlantList.Clear();
        foreach (SandBoxPlant card in PlantCards)
            card.SetDisabledState(false);
        SaveInfo();
        SandboxKit.Tap();
    }

    public void AddEnabledZombie(string zombieName) => AddOnce(customData.zombieList, zombieName);

    public void RemoveEnabledZombie(string zombieName) => RemoveOnce(customData.zombieList, zombieName);

    public void OnEventToggleChanged(string eventName, bool isSelected)
    {
        if (isSelected && !customData.eventList.Contains(eventName))
            customData.eventList.Add(eventName);
        else if (!isSelected)
            customData.eventList.Remove(eventName);
        FillEventDescription();
        // Travel is read after FillEventDescription has set the extent, so that the jump to the
        // bottom goes with the new text.
        _eventScroll.Offset = _eventScroll.Travel;
        SaveInfo();
    }

    public void OnResetClick()
    {
        // The deletion comes first, so that GetData does not hand back the edited record.
        // SetMenuIndex already calls Tap, which is why this handler has no call of its own.
        CustomCache.DeleteData();
        customData = CustomCache.GetData();
        FillInfo();
        SetMenuIndex(0);
    }

    public void OnCloseClick()
    {
        Node.Destroy();
        SandboxKit.Tap();
    }

    public void OnStartClick()
    {
        // The record is not passed along: the handlers have given their changes to CustomCache by
        // now.
        GameLevelList.SetCurrentLevel("", GameplayType.Custom);
        Tool.SceneChange("Fight");
        SandboxKit.Tap();
    }

    public void SaveInfo() => CustomCache.SetData(customData);

    /// <summary>
    /// Evaluated anew at each use, so it finds the cards of the present grid; the Active test
    /// passes over those switched off.
    /// </summary>
    private IEnumerable<SandBoxPlant> PlantCards => _plantGrid.Content.GetAll<SandBoxPlant>().Where(card => card.Node.Active);

    private static int Shown(Slider slider) => (int)slider.Value;

    private static void Fill(Slider slider, int min, int max, int value)
    {
        // The range goes first, so that the value is held against these limits and not the
        // slider's former ones.
        slider.SetRange(min, max);
        slider.SetWithoutNotify(value);
    }

    /// <summary>
    /// The index is used unchecked and must be valid for _tabs. The loop leaves just the page of
    /// the same number active.
    /// </summary>
    public void SetMenuIndex(int index)
    {
        currentMenuIndex = index;
        SandboxKit.Mark(_tabMarker, _tabs[index]);
        for (int page = 0; page < _pages.Count; page++)
            _pages[page].Active = page == index;
        SandboxKit.Tap();
    }

    private void FillingMap()
    {
        // A map name missing from the list gives -1, which Max turns into 0: the first button is
        // marked, while the record keeps its name until a button is chosen.
        int at = Math.Max(0, Array.IndexOf(mapList, customData.map));
        SandboxKit.Mark(_mapMarker, _mapButtons[at]);
    }

    private void FillPlantCards()
    {
        Node grid = Refill(_plantGrid);
        foreach (IllustratedPlantData plant in _plantList.Where(plant => UnlockedPlantList.Contains(plant.plantName)))
        {
            // A plant without an entry yields null here and so counts as 1, which lets the list
            // leave out plants whose count was not touched.
            int count = customData.plantCountList.FirstOrDefault(entry => entry.plantName == plant.plantName)?.count ?? 1;
            SandBoxPlant.Create(this, grid, plant)
                .Init(plant.plantName, customData.disabledPlantList.Contains(plant.plantName), count);
        }
        // The extent comes from the height of the laid-out grid, so it can be set only once the
        // cards exist.
        _plantGrid.Extent = Layout.Grid(grid, 5, new Vector2(SandBoxPlant.Width, SandBoxPlant.Height), new Vector2(20, 20)).Y + 20;
        _plantGrid.Offset = 0;
    }

    private void FillZombieCards()
    {
        Node grid = Refill(_zombieGrid);
        foreach (IllustratedZombieData zombie in _zombieList.Where(zombie => UnlockedZombieList.Contains(zombie.zombieName)))
            SandBoxZombie.Create(this, grid, zombie).Init(zombie.zombieName, customData.zombieList.Contains(zombie.zombieName));
        _zombieGrid.Extent = Layout.Grid(grid, 5, new Vector2(SandBoxZombie.Width, SandBoxZombie.Height), new Vector2(20, 20)).Y + 20;
        _zombieGrid.Offset = 0;
        // The note shows when no card was made: either nothing is unlocked, or the unlocked names
        // match none in _zombieList, for example bosses alone, which Open left out.
        _noZombies.Active = UnlockedZombieList.Count == 0 || !_zombieList.Any(zombie => UnlockedZombieList.Contains(zombie.zombieName));
    }

    private void FillEventList()
    {
        foreach (Node old in _eventList.Children)
        {
            // Switched off before Destroy, so the old item is inactive from here on, whenever the
            // removal itself takes effect.
            old.Active = false;
            old.Destroy();
        }
        foreach (SandboxEvent item in SandboxEvent.All)
            SandBoxEventItem.Create(this, _eventList, item).Init(item.eventName, customData.eventList.Contains(item.eventName));
        Layout.Column(_eventList, SandBoxEventItem.Height, 4);
    }

    private void FillEventDescription()
    {
        // The blank lines after the last entry take no room: scrolled to the bottom, that entry ends the board.
        string described = SandboxEvent.Describe(customData.eventList);
        _eventText.Text = described.TrimEnd('\n');
        // Must be measured while the trimmed text is in place. A height of 200 gives an extent of
        // 240, and the box, placed by its centre, goes to -240 / 2 - 16 = -136, so its top lies at
        // -16.
        _eventScroll.Extent = _eventText.TextSize.Y + 40;
        _eventText.Text = described;
        _eventText.Node.LocalPosition = new Vector2(_eventText.Size.X / 2 + 20, -_eventScroll.Extent / 2 - 16);
        _eventText.Size = _eventText.Size with { Y = _eventScroll.Extent };
        _eventNone.Active = customData.eventList.Count == 0;
    }

    /// <summary>
    /// Clears the former grid and returns an empty one; the caller fills it and then sets the
    /// scroll's extent and offset.
    /// </summary>
    private static Node Refill(ScrollView scroll)
    {
        foreach (Node old in scroll.Content.Children)
        {
            old.Active = false;
            old.Destroy();
        }
        return scroll.Content.Child("Grid", 20, -10);
    }

    /// <summary>
    /// Saves just when the list changes, so a repeated call with the same name leaves the file
    /// alone.
    /// </summary>
    private void AddOnce(List<string> list, string name)
    {
        if (list.Contains(name))
            return;
        list.Add(name);
        SaveInfo();
    }

    private void RemoveOnce(List<string> list, string name)
    {
        // Remove reports false for a missing name, and then nothing is saved. It takes out the
        // first match alone, which is enough while a name is listed once, as AddOnce sees to.
        if (list.Remove(name))
            SaveInfo();
    }
}
