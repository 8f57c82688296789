/*
 * Runs the purse during a battle. GenerateMoney and GenerateMoneyGroup get coins from the pool
 * through Take, which lists them in _flying; their tweens end in RecycleMoney, which flies them to
 * the purse, where Pay adds their value through ChangeMoney and gives the node back. ChangeMoney
 * only marks the total as unsaved; Update writes it out after a cooldown and also slides the purse
 * away when its timer runs out. Start loads the profile's total that later changes build on, and
 * OnDestroy pays what is still in flight and saves.
 */
using System.Globalization;

namespace MoonGarden.Game;

/// <summary>
/// The player's coins while the battle lasts: the purse that slides in when money moves, coins dropped by zombies and
/// paid by the trophy, and the profile's total, written back a little after each change and when the battle ends.
/// </summary>
public sealed partial class WalletManager(Node walletObject, Node walletListTransform, Label moneyTextAsset) : Singleton<WalletManager>
{
    private readonly Node walletObject = walletObject;
    private readonly Vector2 walletHiddenPosition = new(-800, -700);
    private readonly Vector2 walletVisiblePosition = new(-800, -452);
    private readonly Node walletListTransform = walletListTransform;
    private readonly Label moneyTextAsset = moneyTextAsset;
    private readonly float silverCoinProbability = 0.05f;
    private readonly float goldCoinProbability = 0.015f;
    private readonly float diamondProbability = 0.001f;

    // A dropped coin lands near its zombie, and never off the lawn. World units.
    private readonly Vector2 jumpMin = new(-5.2f, -4.4f);
    private readonly Vector2 jumpMax = new(8.2f, 3.2f);
    /// <summary>
    /// X is the low bound and Y the high one, here and in the two ranges below.
    /// </summary>
    private readonly Vector2 jumpDistanceX = new(-0.9f, 0.3f);
    private readonly Vector2 jumpDistanceY = new(-0.9f, -0.4f);
    private readonly Vector2 jumpHeightRange = new(0.8f, 1.4f);
    private readonly float jumpDuration = 0.7f;

    // In the purse's space, which is the canvas's.
    private readonly Vector2 moneyRecyclePosition = new(-800, -440);
    private readonly float moneyRecycleSpeed = 1500;
    private readonly float saveMoneyCooldown = 2;
    private readonly float moneyGroupAngleInterval = 22;
    private readonly float moneyGroupPopDistance = 150;

    private readonly List<Money> _flying = [];
    private float saveMoneyCooldownRemaining;
    private bool needSaveMoney;
    private int currentMoney;
    private bool isWalletVisible;
    private float hideWalletCooldown;
    private bool upgrade;
    private bool _started;

    /// <summary>How high over a zombie's feet its coin appears.</summary>
    private const float DropHeight = 1.1f;

    /// <summary>Seconds the purse stays after coins last started towards it.</summary>
    private const float ShowTime = 8;

    public event Action<int>? OnMoneyChanged;

    public int CurrentMoney => currentMoney;

    /// <summary>
    /// The enum member's name is part of the key, for example "Prop/MoneyGoldCoin"; MoneyTemplates
    /// declares its templates through this same method, so the two stay in step.
    /// </summary>
    public static string TemplateName(CoinType coinType) => "Prop/Money" + coinType;

    public void ChangeMoney(int amount)
    {
        currentMoney += amount;
        moneyTextAsset.Text = "$" + currentMoney.ToString(CultureInfo.InvariantCulture);
        OnMoneyChanged?.Invoke(currentMoney);
        needSaveMoney = true;
    }

    public void ProbabilityGenerate(ZombieBase zombie)
    {
        if (GameLevelList.gameplayType != GameplayType.Normal)
            return;

        Vector2 at = zombie.Node.Position + new Vector2(0, DropHeight);
        // One roll is compared with stacked thresholds: below 0.001 gives a diamond, below 0.016 a
        // gold coin, below 0.066 a silver one, and anything higher gives nothing. A roll of 0.01
        // is therefore gold.
        float v = Rng.Value;
        if (v < diamondProbability)
        {
            GenerateMoney(CoinType.Diamond, at);
            Tool.PlaySound("Diamond");
        }
        else if (v < diamondProbability + goldCoinProbability)
        {
            GenerateMoney(CoinType.GoldCoin, at);
        }
        else if (v < diamondProbability + goldCoinProbability + silverCoinProbability)
        {
            GenerateMoney(CoinType.SilverCoin, at);
        }
    }

    /// <summary>A fan of coins rising from one point, such as the trophy's; an even count has its extra coin on the right.</summary>
    public void GenerateMoneyGroup(CoinType coinType, int count, Vector2 position)
    {
        ShowWallet();
        // Set even when the purse is already out, so a new batch renews its full stay.
        hideWalletCooldown = ShowTime;
        if (count <= 0)
            return;

        for (int i = 0; i < count; i++)
        {
            Money money = Take(coinType, position);
            // The integer division picks the middle coin, which goes straight up because sine
            // drives x and cosine y. Five coins fan from -44 to 44 degrees; four give -22, 0, 22
            // and 44.
            float angle = (i - (count - 1) / 2) * moneyGroupAngleInterval * MathF.PI / 180;
            Vector2 from = money.Node.LocalPosition;
            Vector2 to = from + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * moneyGroupPopDistance;
            money.Node.TweenLocalPosition(to, 0.85f).Eased(Ease.OutQuad).OnComplete(() => RecycleMoney(money, coinType));
        }
    }

    public void GenerateMoney(CoinType coinType, Vector2 position)
    {
        ShowWallet();
        hideWalletCooldown = ShowTime;
        Money money = Take(coinType, position);
        var landing = position + new Vector2(Rng.Range(jumpDistanceX.X, jumpDistanceX.Y), Rng.Range(jumpDistanceY.X, jumpDistanceY.Y));
        // Clamps each axis on its own: a landing x of 8.4 becomes 8.2, while y keeps its value if
        // it is in range.
        landing = Vector2.Max(Vector2.Min(landing, jumpMax), jumpMin);
        money.Node.TweenJump(landing, Rng.Range(jumpHeightRange.X, jumpHeightRange.Y), jumpDuration)
            .OnComplete(() => RecycleMoney(money, coinType));
    }

    public void RecycleMoney(Money money, CoinType coinType)
    {
        Node coin = money.Node;
        // Dividing by the speed gives near and far coins the same pace: 750 units take half a
        // second.
        float seconds = Vector2.Distance(coin.LocalPosition, moneyRecyclePosition) / moneyRecycleSpeed;
        coin.Sequence()
            .Then(coin.TweenLocalPosition(moneyRecyclePosition, seconds).Eased(Ease.Linear))
            .Then(coin.TweenScale(0, 0.3f).Eased(Ease.Linear))
            .Call(() => Pay(money));
    }

    public void ShowWallet()
    {
        // Leaves a slide that is already under way alone; otherwise each new coin would restart
        // it.
        if (isWalletVisible)
            return;
        isWalletVisible = true;
        walletObject.KillTweens();
        walletObject.TweenLocalPosition(walletVisiblePosition, 0.5f).Eased(Ease.OutBack);
    }

    public void HideWallet()
    {
        isWalletVisible = false;
        walletObject.KillTweens();
        walletObject.TweenLocalPosition(walletHiddenPosition, 0.5f).Eased(Ease.InQuad);
    }

    public void SaveMoneyData() => GeneralCache.SetCoin(currentMoney);

    public void OnUpgradeStateChange(bool isOpen)
    {
        // While this is set, Update neither counts down nor hides the purse. After closing, the
        // remaining time runs on, and if none is left the purse hides at the next Update.
        upgrade = isOpen;
        if (isOpen)
            ShowWallet();
    }

    protected override void Start()
    {
        _started = true;
        currentMoney = GeneralCache.GetCoin();
        moneyTextAsset.Text = "$" + currentMoney.ToString(CultureInfo.InvariantCulture);
        walletObject.LocalPosition = walletHiddenPosition;
        if (Upgrade.Instance.Exists())
            Upgrade.Instance.OnUpgradeStateChange += OnUpgradeStateChange;
    }

    protected override void Update()
    {
        if (needSaveMoney)
        {
            // The wait runs only while a change is unsaved. The first change is written at the
            // next Update; one made after a save waits 2 seconds, and further changes in that time
            // go out in the same write.
            if (saveMoneyCooldownRemaining > 0)
                saveMoneyCooldownRemaining -= Time.Delta;
            if (saveMoneyCooldownRemaining <= 0)
            {
                GeneralCache.SetCoinInBackground(currentMoney);
                needSaveMoney = false;
                saveMoneyCooldownRemaining = saveMoneyCooldown;
            }
        }

        if (isWalletVisible && !upgrade)
        {
            if (hideWalletCooldown > 0)
                hideWalletCooldown -= Time.Delta;
            if (hideWalletCooldown <= 0)
                HideWallet();
        }
    }

    /// <summary>Money still on its way is paid now, so that leaving the battle or pausing never loses an award.</summary>
    protected override void OnDestroy()
    {
        if (Upgrade.Instance.Exists())
            Upgrade.Instance.OnUpgradeStateChange -= OnUpgradeStateChange;
        // Without Start the total is still 0, and saving it would overwrite the profile's coins.
        if (!_started)
            return;

        // Iterates over a copy because Pay removes from _flying.
        foreach (Money money in _flying.ToList())
            Pay(money);
        SaveMoneyData();
    }

    /// <summary>What one coin of the kind adds to the purse.</summary>
    public static int ValueOf(CoinType coinType) => coinType switch
    {
        CoinType.GoldCoin => 50,
        CoinType.Diamond => 500,
        _ => 10,
    };

    private Money Take(CoinType coinType, Vector2 worldPosition)
    {
        Node coin = Tool.ObjectPoolGet(Tool.PrefabGet(TemplateName(coinType)), walletListTransform);
        // Set in world space after parenting, so LocalPosition then reads in the purse's space,
        // where the fan and the flight are computed.
        coin.Position = worldPosition;
        // RecycleMoney shrinks the node to zero, so a reused coin needs its size back.
        coin.Scale = Vector2.One;
        Money money = coin.Require<Money>();
        money.CoinType = coinType;
        money.InFlight = true;
        _flying.Add(money);
        return money;
    }

    private void Pay(Money money)
    {
        // A coin can be reached both by its tween's end and by OnDestroy; whichever comes first
        // clears the flag and the other does nothing.
        if (!money.InFlight)
            return;

        money.InFlight = false;
        _flying.Remove(money);
        ChangeMoney(ValueOf(money.CoinType));
        // A node already being destroyed must not go back to the pool.
        if (!money.Node.IsDoomed)
            Tool.ObjectPoolSet(money.Node);
    }
}
