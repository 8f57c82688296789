/*
 * Draws one path's current and next stage and turns a press into a purchase or an upgrade.
 * UpgradePathList builds the row and calls Init, which picks the row's case and sets the marker
 * and the flags that OnClickDown later reads, so Init must come before any press. Between rebuilds
 * OnMoneyChanged and SetSunEnough keep the affordability flags and colours current. A purchase or
 * an applied stage ends in Upgrade.Unfold, which destroys the rows and builds new ones, so the
 * flags start out false and Init only ever raises them from there.
 */
using System.Globalization;

namespace MoonGarden.Game;

/// <summary>
/// One row of the upgrade panel: the stage reached on one path and the next one, with its price in coins (not bought yet)
/// or in sun (bought). It keeps the rule of the tree: at most two paths started, and only one of them past level 1.
/// </summary>
/// <remarks>The mascot's rows pick one stage of a path at a time instead of climbing it.</remarks>
public sealed partial class UpgradePath : Component
{
    private static readonly Color Grey = Color.Grey(0.6f);
    private static readonly Color Short = new(1, 0, 0);
    private static readonly Color MascotAffordable = new(1, 0.7568f, 0.196f), MascotShort = new(1, 0.4588f, 0.4588f);

    private UpgradePathParts _parts = null!;
    private int _pathIndex;
    private PlantBase? _plantBase;
    private Card? _card;
    private List<int> _ability = [0, 0, 0];
    private List<IllustratedPlantData> _pathData = [];
    /// <summary>
    /// Set only at the end of Init, when the row has a next stage that is bought and carries no
    /// marker. SetSunEnough relies on it to know that _pathData[Level] exists.
    /// </summary>
    private bool _openUpgrade;
    private bool _sunEnough;
    private bool _needUnlock;
    private bool _costEnable;

    public int PathIndex => _pathIndex;

    /// <summary>The next stage is bought and may be applied.</summary>
    public bool OpenUpgrade => _openUpgrade;

    public bool NeedUnlock => _needUnlock;

    public bool SunEnough => _sunEnough;

    public bool CostEnable => _costEnable;

    /// <summary>Which marker the row shows, for whoever reads the panel: "closed", "max", "restricted", "expect" or "".</summary>
    public string Marker => _parts.Marker;

    internal UpgradePathParts Parts => _parts;

    private string PlantName => _plantBase?.PlantName ?? _card?.BiologyName ?? "";

    /// <summary>
    /// Counts the stages reached, so _pathData[Level - 1] is the current stage and _pathData[Level]
    /// the next. At level 0 there is no current one, and at the list's count no next one.
    /// </summary>
    private int Level => _pathIndex < _ability.Count ? _ability[_pathIndex] : 0;

    protected override void Start()
    {
        if (WalletManager.Instance.Exists())
            WalletManager.Instance.OnMoneyChanged += OnMoneyChanged;
    }

    /// <summary>
    /// Rows are thrown away at each rebuild of the panel, so a row must leave the wallet's event or
    /// it would still be called after its node is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        if (WalletManager.Instance.Exists())
            WalletManager.Instance.OnMoneyChanged -= OnMoneyChanged;
    }

    /// <summary>
    /// Takes the first case that fits and returns: mascot, no stages, closed path, top reached,
    /// level restriction, next stage to buy, next stage to apply. The order matters, because the
    /// later cases index pathData[level] and need the earlier ones to have ruled out a missing next
    /// stage.
    /// </summary>
    public void Init(int pathIndex, List<int> ability, List<IllustratedPlantData> pathData, PlantBase? plantBase, Card? card)
    {
        _pathIndex = pathIndex;
        _ability = ability;
        _pathData = pathData;
        _plantBase = plantBase;
        _card = card;
        Node.LocalPosition = new Vector2(0, -pathIndex * Height);

        int level = Level, count = pathData.Count;
        // The pips read _ability, _pathData and _pathIndex through GetAbilityColor, so those
        // fields must be set first.
        for (int i = 0; i < 3; i++)
            _parts.Pips[i].Picture = Assets.Picture("Interface/Upgrades/Pip" + PipLook(GetAbilityColor(i)));
        _parts.Title.Text = count > 0 ? pathData[^1].plantNickName : "";

        if (PlantName == "Quincelet")
        {
            InitMascot();
            return;
        }

        _parts.Upgrade.Active = true;
        if (count == 0)
        {
            _parts.ShowMarker("expect", "敬请期待");
            _parts.Lock.Active = true;
            SetUpgradeButtonColor(false);
            return;
        }

        // A path already at its last stage skips this case and gets the "max" marker below.
        if (level < count && OtherTwoPathUpgrade(pathIndex))
        {
            _parts.ShowMarker("closed", "路线已封闭");
            _parts.Lock.Active = true;
            SetUpgradeButtonColor(false);
            return;
        }

        if (level >= 1)
        {
            _parts.Possess.Node.Active = true;
            _parts.Possess.Picture = StagePicture(PlantName, StageCode(pathIndex, level));
            _parts.PossessText.Text = pathData[level - 1].plantNickName;
        }
        else
        {
            _parts.NotUpgrade.Active = true;
        }

        // Two ways to stop: no stage is left, or this path stands at 1 while another is at 2 or
        // more. At level 0 the second does not apply, so a second path can still be started.
        if (level >= count || (level == 1 && OtherPathBigUpgrade(pathIndex)))
        {
            _parts.ShowMarker("max", level >= count ? "已达顶级" : "此路止于一级");
            SetUpgradeButtonColor(false);
            return;
        }

        string next = StageCode(pathIndex, level + 1);
        if (Restricted(next))
        {
            _parts.ShowMarker("restricted", "本关不可升级");
            SetUpgradeButtonColor(false);
            return;
        }

        // Without a GameManager the stage counts as not bought, and the row asks for coins.
        _needUnlock = !(GameManager.Instance.Exists() && GameManager.Instance.IsPlantLevelUnlocked(PlantName, next));
        _parts.UpgradeText.Text = pathData[level].plantNickName;
        _parts.Next.Node.Active = true;
        _parts.Next.Picture = StagePicture(PlantName, next);

        if (_needUnlock)
        {
            int cost = IllustratedPlantDataList.GetIllustratedPlantData(PlantName, next).unlockCost;
            _parts.ShowPrice(coins: true, "$" + cost.ToString(CultureInfo.InvariantCulture));
            _costEnable = Money >= cost;
            SetUnlockCostTextColor(_costEnable, -1);
            SetUpgradeButtonColor(_costEnable);
            // The next stage stays grey until it is bought, even when the coins suffice; only the
            // button shows that the purchase is possible.
            SetAbilityUpgradeColor(false);
            return;
        }

        int sun = pathData[level].sun;
        if (sun != 0)
            _parts.ShowPrice(coins: false, sun.ToString(CultureInfo.InvariantCulture));
        else
            _parts.ShowFree();

        _openUpgrade = true;
        _sunEnough = SunCovers();
        SetSunTextColor(_sunEnough);
        SetUpgradeButtonColor(_sunEnough && _openUpgrade);
        SetAbilityUpgradeColor(_sunEnough && _openUpgrade);
    }

    /// <summary>The row's click, and its key.</summary>
    public void OnClickDown()
    {
        if (!Upgrade.Instance.Exists() || !Upgrade.Instance.GetUnfold() || (_plantBase is null && _card is null))
            return;

        if (PlantName == "Quincelet")
        {
            // Cycles through levels 1, 2, 3 and back to 1. Buying does not change Level, so for an
            // unbought stage the first press buys it and the next press applies it.
            SinglePathUpgrade(Level + 1 > 3 ? 1 : Level + 1);
            return;
        }

        // Any marker means that there is no next stage to buy or apply, so the flags below are not
        // consulted.
        if (_parts.Marker != "")
        {
            Tool.PlaySound("Buzzer");
            return;
        }

        if (_needUnlock)
        {
            if (_costEnable)
                UnlockPlant(Level + 1);
            else
                Refuse();
            return;
        }

        if (_sunEnough && _openUpgrade)
        {
            // Raises a copy, so _ability stays as it was if PlantUpgrade refuses. With [1, 0, 0],
            // a press on the second row asks for [1, 1, 0].
            List<int> raised = [.. _ability];
            raised[_pathIndex]++;
            PlantUpgrade(raised);
        }
        else
        {
            Refuse();
        }
    }

    public void OnMoneyChanged(int money)
    {
        if (!Upgrade.Instance.Exists() || !Upgrade.Instance.GetUnfold() || (_plantBase is null && _card is null))
            return;

        if (PlantName == "Quincelet")
        {
            for (int k = 0; k < _pathData.Count && k < 3; k++)
                SetUnlockCostTextColor(Money >= _pathData[k].unlockCost, k);
            return;
        }

        // Only a row waiting to be bought shows a coin price; on the others the price and button
        // colours belong to the sun or to the marker.
        if (!_needUnlock || _parts.Marker != "")
            return;
        int cost = IllustratedPlantDataList.GetIllustratedPlantData(PlantName, StageCode(_pathIndex, Level + 1)).unlockCost;
        _costEnable = Money >= cost;
        SetUnlockCostTextColor(_costEnable, -1);
        SetUpgradeButtonColor(_costEnable);
    }

    public void SetSunEnough()
    {
        if (!_openUpgrade)
            return;
        // Does nothing unless the answer flips. For a card it never does, since SunCovers is
        // always true there.
        bool enough = SunCovers();
        if (enough == _sunEnough)
            return;
        _sunEnough = enough;
        SetSunTextColor(enough);
        SetUpgradeButtonColor(enough && _openUpgrade);
        SetAbilityUpgradeColor(enough && _openUpgrade);
    }

    /// <summary>"AbilityGreen" for a level reached, "AbilityWhite" for one still in reach, "AbilityGrey" for one out of reach.</summary>
    public string GetAbilityColor(int abilityIndex)
    {
        // The index counts from 0, so pip 0 stands for level 1. With [2, 1, 0] and three stages a
        // path, the first row shows green, green, white; the second green, grey, grey, as it stops
        // at 1; the third all grey, as two paths are started.
        if (abilityIndex < Level)
            return "AbilityGreen";
        if (abilityIndex >= _pathData.Count || OtherTwoPathUpgrade(_pathIndex) || (abilityIndex >= 1 && OtherPathBigUpgrade(_pathIndex)))
            return "AbilityGrey";
        return "AbilityWhite";
    }

    /// <summary>Two other paths are started already, so this one is closed.</summary>
    public bool OtherTwoPathUpgrade(int currentPathIndex) =>
        _ability.Where((level, i) => i != currentPathIndex && level >= 1).Count() >= 2;

    /// <summary>Another path is past level 1, so this one stops at 1.</summary>
    public bool OtherPathBigUpgrade(int currentPathIndex) =>
        _ability.Where((level, i) => i != currentPathIndex && level >= 2).Any();

    /// <summary>Buys the stage of a level on this path, for good; it is not applied.</summary>
    public void UnlockPlant(int ability)
    {
        // Does not test the money itself: OnClickDown and SinglePathUpgrade do so before they call
        // it.
        string code = StageCode(_pathIndex, ability);
        int cost = IllustratedPlantDataList.GetIllustratedPlantData(PlantName, code).unlockCost;
        if (WalletManager.Instance.Exists())
            WalletManager.Instance.ChangeMoney(-cost);
        if (GameManager.Instance.Exists())
            GameManager.Instance.SetPlantLevelUnlocked(PlantName, code);
        Tool.PlaySound("Tap");
        // The unlock has to be stored before this rebuild, which asks the GameManager again and
        // then offers the stage for sun instead of coins.
        Upgrade.Instance.Unfold(_plantBase, _card);
    }

    /// <summary>Applies the ability list: a planted plant pays sun and is replanted at full health, a card only changes.</summary>
    public void PlantUpgrade(List<int> ability)
    {
        string shape = CalculateAbilityShape(ability, _pathIndex);
        int level = ability[_pathIndex];
        // The price of the stage being entered, not the sum of the path; a level outside the list
        // costs nothing. Only the planted-plant branch charges it.
        int sun = level >= 1 && level <= _pathData.Count ? _pathData[level - 1].sun : 0;

        if (_plantBase is { } plant)
        {
            // A stage that the game cannot grow yet must not cost the plant it would replace.
            if (!Assets.HasTemplate($"Plant/{plant.PlantName}/{shape}"))
            {
                Refuse();
                return;
            }

            if (SunManager.Instance.Exists())
                SunManager.Instance.ChangeSunCount(-sun);

            // Everything the replanting needs is read before Death ends the old plant.
            string name = plant.PlantName;
            Vector2 position = plant.Node.Position;
            PlantType plantType = plant.GetPlantType();
            (int gridX, int gridY) = (plant.GridX, plant.GridY);
            plant.Death();

            // A plant off the rows (the steered shooter) is replanted on the first, as the upgrade prop does.
            PlantBase? upgraded = PlantManager.Instance.Planting(name, position, gridX, Math.Max(gridY, 0), plantType, ability, shape, 0);
            UpgradeFlourish.Play(position);
            // The panel follows the new plant before OnUpgrade is raised, so listeners find it
            // already open on the replacement.
            Upgrade.Instance.Unfold(upgraded, null);
            Upgrade.Instance.PlantUpgrade(name);
        }
        else if (_card is { } card)
        {
            // The card must change first, because Unfold reads its shape and ability to draw the
            // stage and the rows.
            card.ChangeAbility(ability, shape);
            Upgrade.Instance.Unfold(null, card);
            Tool.PlaySound("Tap");
            Upgrade.Instance.CardUpgrade(card.BiologyName);
        }
    }

    /// <summary>The mascot holds one stage of one path at a time; picking another drops the first.</summary>
    public void SinglePathUpgrade(int ability)
    {
        string code = StageCode(_pathIndex, ability);
        bool bought = GameManager.Instance.Exists() && GameManager.Instance.IsPlantLevelUnlocked(PlantName, code);
        if (!bought)
        {
            if (Money >= IllustratedPlantDataList.GetIllustratedPlantData(PlantName, code).unlockCost)
                UnlockPlant(ability);
            else
                Refuse();
            return;
        }

        // Starts from zeros rather than from _ability, which is what drops the other path: with
        // [0, 2, 0], choosing level 1 on the first row gives [1, 0, 0].
        List<int> single = [0, 0, 0];
        single[_pathIndex] = ability;
        PlantUpgrade(single);
    }

    /// <summary>
    /// The look of an upgrade: the highest path wins; among tied paths the one just raised, or else the first.
    /// </summary>
    public static string CalculateAbilityShape(List<int> ability, int currentPathIndex)
    {
        // The result is the path number followed by its level. [2, 1, 0] gives "12" whichever row
        // was raised; [1, 1, 0] gives "21" when the second was raised and "11" when the first was.
        int highest = 0, path = currentPathIndex;
        for (int i = 0; i < ability.Count; i++)
        {
            if (ability[i] > highest)
                (highest, path) = (ability[i], i);
            else if (ability[i] == highest && i == currentPathIndex)
                path = currentPathIndex;
        }

        return (path + 1).ToString(CultureInfo.InvariantCulture) + highest.ToString(CultureInfo.InvariantCulture);
    }

    public void SetSunTextColor(bool can)
    {
        _parts.PriceText.Color = can ? Color.Black : Short;
        _parts.PriceIcon.Color = can ? Color.White : Grey;
    }

    /// <summary>
    /// An onlyIndex of -1 colours the ordinary row's price; any other value picks one mascot stage,
    /// and an index past the names is ignored.
    /// </summary>
    public void SetUnlockCostTextColor(bool can, int onlyIndex)
    {
        if (onlyIndex == -1)
            _parts.PriceText.Color = can ? Color.Black : Short;
        else if (onlyIndex < _parts.MascotNames.Count)
            _parts.MascotNames[onlyIndex].Color = can ? MascotAffordable : MascotShort;
        SetUnlockIconColor(can);
    }

    public void SetUnlockIconColor(bool can) => _parts.PriceIcon.Color = can ? Color.White : Grey;

    public void SetUpgradeButtonColor(bool can) => _parts.Button.Color = can ? Color.White : Grey;

    public void SetAbilityUpgradeColor(bool can) => _parts.Next.Color = can ? Color.White : Grey;

    /// <summary>
    /// The same code keys the unlock record, the stage data and the pictures; path index 2 at level
    /// 1 gives "31".
    /// </summary>
    internal static string StageCode(int pathIndex, int level) =>
        (pathIndex + 1).ToString(CultureInfo.InvariantCulture) + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The stage's own icon where it has one, else the plant drawn in that stage's look.</summary>
    internal static Picture? StagePicture(string plantName, string code) =>
        Assets.HasPicture("Ability/" + plantName + code) ? Assets.Picture("Ability/" + plantName + code) : CardArt.Figure(CardType.Plant, plantName, code);

    /// <summary>
    /// Green falls to the default, which leaves the pip picture without a suffix.
    /// </summary>
    private static string PipLook(string color) => color switch
    {
        "AbilityWhite" => "#White",
        "AbilityGrey" => "#Grey",
        _ => "",
    };

    private static int Money => WalletManager.Instance.Exists() ? WalletManager.Instance.CurrentMoney : 0;

    /// <summary>
    /// A card pays no sun, so it is always covered. For a plant, Level must be below the stage
    /// count; Init checks this beforehand and SetSunEnough through _openUpgrade.
    /// </summary>
    private bool SunCovers() => _card is not null || (SunManager.Instance.Exists() &&
        SunManager.Instance.GetSunCount() >= _pathData[Level].sun);

    /// <summary>
    /// One reason is enough; noUpgradeCard holds back cards only and leaves planted plants free to
    /// climb.
    /// </summary>
    private bool Restricted(string nextCode)
    {
        GameLevel level = GameLevelList.Level;
        return GameLevelList.gameplayType == GameplayType.Zombie
            || level.noUpgrade
            || (level.noUpgradeCard && _card is not null)
            || !level.AllowsUpgradeStage(PlantName + nextCode);
    }

    /// <summary>Something the player cannot afford: the price shakes and the buzzer says no.</summary>
    private void Refuse()
    {
        Tool.PlaySound("Buzzer");
        // Ends a shake still running, so quick repeated presses do not pile one on another.
        _parts.Price.KillTweens();
        _parts.Price.TweenPunchPosition(new Vector2(8, 0), 0.3f, swings: 4).InRealTime();
    }

    private void InitMascot()
    {
        _parts.UpgradeOnly.Active = true;
        for (int k = 0; k < _pathData.Count && k < _parts.MascotImages.Count; k++)
        {
            string code = StageCode(_pathIndex, k + 1);
            bool bought = GameManager.Instance.Exists() && GameManager.Instance.IsPlantLevelUnlocked(PlantName, code);
            _parts.MascotBuyImages[k].Node.Active = !bought;
            _parts.MascotImages[k].Node.Active = bought;
            _parts.MascotImages[k].Picture = StagePicture(PlantName, code);
            if (bought)
            {
                _parts.MascotNames[k].Text = _pathData[k].plantNickName;
                _parts.MascotNames[k].Color = Palette.Ink;
            }
            else
            {
                _parts.MascotNames[k].Text = "$" + _pathData[k].unlockCost.ToString(CultureInfo.InvariantCulture);
                // The mascot's press does not read this flag; SinglePathUpgrade compares the money
                // with the chosen stage's cost itself.
                _costEnable = Money >= _pathData[k].unlockCost;
                SetUnlockCostTextColor(_costEnable, k);
            }

            // Slot k stands for level k + 1, so at level 0 no slot is framed as selected.
            _parts.MascotFrames[k].Active = k + 1 != Level;
            _parts.MascotSelectedFrames[k].Active = k + 1 == Level;
        }
    }
}
