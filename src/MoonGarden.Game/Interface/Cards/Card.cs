/*
 * Keeps a card's catalogue data and upgrade, and derives its price, pictures, text and tint from
 * them. Init must come first, since the lookups go by the name it stores; it reads the catalogue
 * and the level, then starts the cooldown and tests the sun. ChangeAbility repeats the price and
 * picture work whenever the upgrade changes, and OnCardPlanted and ResetCard use it to go back to
 * the plain card. The flags _cooldownComplete and _sunEnough together decide whether the card can
 * be used, and SetCardColor shows the result, so it has to run after either of them or
 * _prePlanting changes.
 */
using System.Globalization;

namespace MoonGarden.Game;

/// <summary>
/// A seed card: of the card bar, of the belt, or one that fell from the sky. It works out its price and cooldown, greys
/// itself while it cannot be used, goes into the hand when clicked and opens the upgrade panel when held down.
/// </summary>
public sealed partial class Card(Image image, Image biologyImage, Label sunText, Image coolDown, Node selected, Node face)
    : Component, IPointerTarget
{
    public const string Mascot = "Quincelet";

    /// <summary>How big the mascot's figure stands in its box.</summary>
    private const float MascotScale = 1.3f;

    private readonly Image _image = image;
    private readonly Image _biologyImage = biologyImage;
    private readonly Label _sunText = sunText;
    private readonly Image _coolDown = coolDown;
    private readonly Node _selected = selected;
    /// <summary>
    /// The same Image as _image, so a packet picture set through this field also takes the tint,
    /// exposure and hiding applied through _image.
    /// </summary>
    private readonly Image _cardImage = image;
    private readonly Node _face = face;

    public CardType _cardType;
    /// <summary>The plant's or zombie's kind name.</summary>
    public string _biologyName = "";
    public PlantType _plantType;
    private PropType _propType;
    private bool _isFlash;
    /// <summary>Seconds.</summary>
    public float _cooldown;
    /// <summary>
    /// The cooldown a new card begins with, as opposed to _cooldown. Init passes it to
    /// StartCooldown.
    /// </summary>
    private float _cooldownInit;
    public int _sun;
    private bool _cooldownComplete = true;
    private bool _sunEnough;
    /// <summary>
    /// The level reached on each upgrade path, by path index. ChangeAbility replaces the list with
    /// a copy, so later edits to the caller's list do not reach the card.
    /// </summary>
    public List<int> _ability = [0, 0, 0];
    public string _abilityShape = "00";
    private bool _lock;
    private bool _noCooldown;
    /// <summary>Planting it costs no sun.</summary>
    public bool _freeSun;
    /// <summary>A one-use card, gone once planted.</summary>
    public bool _plantingDestory;
    /// <summary>The cursor holds this card.</summary>
    public bool _prePlanting;
    private bool _clickEndEasing;
    private float _durationTime = -1;
    private bool _isBlinking;
    private bool _isPointerDown;
    private float _pointerDownTimer;
    private float _longPressTime = 0.2f;
    private bool _longPressTriggered;
    /// <summary>A prop card, planted at the cursor's x.</summary>
    public bool _isProp;

    /// <summary>Raised just before the card goes, by its planting or at the end of its time.</summary>
    public event Action<Card>? OnCardDestroyed;

    public CardType CardType => _cardType;
    public string BiologyName => _biologyName;
    public PlantType PlantType => _plantType;
    public PropType PropType => _propType;
    public bool IsFlash => _isFlash;
    public float Cooldown => _cooldown;
    public float CooldownInit => _cooldownInit;
    public bool IsProp => _isProp;
    public bool _permittedUse => _cooldownComplete && _sunEnough;

    public bool IsCooldownComplete => _cooldownComplete;

    public bool IsSunEnough => _sunEnough;
    public bool IsMascot => _biologyName == Mascot;

    public bool IsHeld => _prePlanting;

    /// <summary>Seconds it has left to live, or -1.</summary>
    public float DurationTime => _durationTime;

    public int GetSun() => _sun;
    public List<int> GetAbility() => _ability;
    public string GetAbilityShape() => _abilityShape;
    public bool GetLock() => _lock;
    public bool GetFreeSun() => _freeSun;
    public bool GetPlantingDestory() => _plantingDestory;

    public void SetLock(bool isLock) => _lock = isLock;

    public void SetPrePlanting(bool prePlanting)
    {
        _prePlanting = prePlanting;
        SetCardColor();
    }

    public void SetPermittedUse() => SetCardColor();

    public void SetSelected(bool isSelected)
    {
        if (!IsMascot)
            _selected.Active = isSelected;
    }

    public void Init(
        CardType cardType, string biologyName, Vector2 position, List<int>? ability, string abilityShape,
        bool noCooldown, bool freeSun, bool plantingDestory, bool clickEndEasing, float durationTime)
    {
        // The name is stored before anything else because IsMascot, tested further down, compares
        // it.
        _biologyName = biologyName;
        _cardType = cardType;
        if (cardType == CardType.Zombie)
        {
            // A zombie card takes only its price from the catalogue; its cooldowns stay 0 unless
            // the level sets one below.
            _sun = IllustratedZombieDataList.GetIllustratedZombieData(biologyName).sun;
        }
        else
        {
            IllustratedPlantData record = IllustratedPlantDataList.GetIllustratedPlantData(biologyName);
            (_sun, _isProp, _cooldown, _cooldownInit) = (record.sun, record.isProp, record.cooldown, record.cooldownInit);
            (_plantType, _propType, _isFlash) = (record.plantType, record.propType, record.isFlash);
        }

        if (GameLevelList.GetGameLevel().plantCooldownList.TryGetValue(biologyName, out float levelCooldown))
        {
            // A level's cooldown keeps the catalogue's proportion between the two values: 30 with
            // a start of 15 gives 0.5, so a level value of 10 starts at 5. A cooldown of 0 gives
            // the ratio 0 rather than a division by zero.
            float ratio = _cooldown > 0 ? _cooldownInit / _cooldown : 0;
            (_cooldown, _cooldownInit) = (levelCooldown, ratio * levelCooldown);
        }

        // The mascot shows no packet and no cooldown picture, and keeps the place its creator gave
        // the node: the position argument is ignored.
        if (IsMascot)
        {
            _image.Enabled = false;
            _biologyImage.Node.Scale = new Vector2(MascotScale);
            _coolDown.Enabled = false;
        }
        else
        {
            Node.LocalPosition = position;
        }

        (_noCooldown, _freeSun, _plantingDestory, _clickEndEasing, _durationTime) =
            (noCooldown, freeSun, plantingDestory, clickEndEasing, durationTime);

        _biologyImage.Picture = CardArt.Figure(cardType, biologyName, _abilityShape);
        // Needs _freeSun, assigned just above, to choose between price and levels.
        UpdateSunText();
        StartCooldown(_cooldownInit);
        SetSunEnough();

        // ChangeAbility prices from the plant catalogue, so a zombie card must arrive with a null
        // ability and an empty or "00" shape. Either argument alone is enough to take this branch,
        // and the other is filled with its plain value.
        if (ability is not null || (!string.IsNullOrEmpty(abilityShape) && abilityShape != "00"))
            ChangeAbility(ability ?? [0, 0, 0], string.IsNullOrEmpty(abilityShape) ? "00" : abilityShape);
        else
            _cardImage.Picture = Assets.Picture(Frame(0));
    }

    /// <summary>Gives a plant card another upgrade: price, packet and figure follow.</summary>
    public void ChangeAbility(List<int> ability, string abilityShape)
    {
        (_ability, _abilityShape) = ([.. ability], abilityShape);

        // The price is the base plus each level reached on each path. With a base of 100, levels
        // [2, 0, 1], first-path prices of 50 and 75 and a third-path price of 25, it is 250. Paths
        // or levels beyond the catalogue's are ignored.
        int cost = IllustratedPlantDataList.GetIllustratedPlantData(_biologyName).sun;
        List<List<IllustratedPlantData>> paths = IllustratedPlantDataList.GetUpgradePath(_biologyName);
        for (int path = 0; path < ability.Count && path < paths.Count; path++)
        {
            for (int level = 0; level < ability[path] && level < paths[path].Count; level++)
                cost += paths[path][level].sun;
        }

        // The packet shows the highest single level, not the sum: [1, 0, 3] gives 3, and an empty
        // list gives 0.
        int digit = Math.Max(0, ability.Count > 0 ? ability.Max() : 0);
        _cardImage.Picture = Assets.Picture(Frame(digit));
        _sun = cost;
        UpdateSunText();
        _biologyImage.Picture = CardArt.Figure(_cardType, _biologyName, abilityShape);
        // Must follow the new _sun, because the test compares the counter with it.
        SetSunEnough();

        // A card in the hand is put back and taken up again, so that the hand is set from the
        // changed card; it stays out of the hand if the new price is not covered.
        if (HandheldManager.Instance.Exists() && HandheldManager.Instance.Card == this)
        {
            HandheldManager.Instance.CloseHandheldObject();
            if (_sunEnough)
                HandheldManager.Instance.SetHandheldCard(this);
        }
    }

    /// <summary>
    /// A free card shows its levels run together in place of a price: [2, 0, 1] reads "201".
    /// </summary>
    public void UpdateSunText() => _sunText.Text = _freeSun
        ? string.Concat(_ability.Select(level => level.ToString(CultureInfo.InvariantCulture)))
        : _sun.ToString(CultureInfo.InvariantCulture);

    /// <summary>Re-tests whether the counter covers the price. A card in the hand that is no longer paid for goes back.</summary>
    public void SetSunEnough()
    {
        // Without a SunManager only a free card counts as paid for.
        bool enough = _freeSun || (SunManager.Instance.Exists() && SunManager.Instance.GetSunCount() >= _sun);
        if (enough == _sunEnough)
            return;

        _sunEnough = enough;
        SetCardColor();
        if (!enough && _prePlanting && HandheldManager.Instance.Exists() && HandheldManager.Instance.Card == this)
            HandheldManager.Instance.CloseHandheldObject();
    }

    public void SetCardColor()
    {
        // A held card is grey even when it could be used. Only the brightness changes; each image
        // keeps its own alpha.
        Color grey = Color.Grey(_cooldownComplete && _sunEnough && !_prePlanting ? 1 : 0.6f);
        _image.Color = grey.WithAlpha(_image.Color.A);
        _biologyImage.Color = grey.WithAlpha(_biologyImage.Color.A);
    }

    public void OnCardPlanted()
    {
        // Planting uses up the upgrade unless the card is locked, and an open panel for this card
        // is unfolded again to show the plain levels.
        if (_abilityShape == "00" || _lock)
            return;

        ChangeAbility([0, 0, 0], "00");
        if (Upgrade.Instance.Exists() && Upgrade.Instance.IsOpenFor(this))
            Upgrade.Instance.Unfold(null, this);
    }

    /// <summary>
    /// Unlike OnCardPlanted, this removes the upgrade from a locked card too, and releases the
    /// lock. A plain card returns early with its lock unchanged.
    /// </summary>
    public void ResetCard()
    {
        if (_abilityShape == "00")
            return;

        _lock = false;
        ChangeAbility([0, 0, 0], "00");
        if (Upgrade.Instance.Exists())
            Upgrade.Instance.Unfold(null, this);
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so other classes go through this method.
    /// With no subscribers it does nothing.
    /// </summary>
    public void InvokeOnCardDestroyed() => OnCardDestroyed?.Invoke(this);

    protected override void OnDestroy()
    {
        // Stops the tweens on the node and both images, so none goes on driving them after the
        // card is gone.
        Node.KillTweens();
        _image.KillTweens();
        _biologyImage.KillTweens();
    }

    private string Frame(int digit) => CardArt.Frame(_plantType == PlantType.Prop, _propType, _isFlash, _freeSun, digit);
}
