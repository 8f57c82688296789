/*
 * Turns a won battle into saved progress, coins and a next scene. Start reads the level and
 * whether it had been cleared before, and from that picks the award to show. Click lets one
 * collection through, has Record write the win and name the next scene, and gives that name to
 * TrophyAnimation, which leaves after its delay. The static s_current lets other code ask through
 * Claimed whether the trophy on the lawn has been taken.
 */
namespace MoonGarden.Game;

/// <summary>
/// What a won battle leaves on the lawn. It shows the level's award; the click records the win, pays the coins,
/// plays the victory and, five seconds later, goes on to the next scene.
/// </summary>
public sealed class Trophy(IReadOnlyDictionary<AwardType, Node> awards, Sprite plantImage, Animator animator) : Component, IPointerTarget
{
    private const float HoverExposure = 1.25f;
    private const float PressedScale = 0.94f;

    private static Trophy? s_current;

    private readonly IReadOnlyDictionary<AwardType, Node> _awards = awards;
    private readonly Sprite plantImage = plantImage;
    private readonly Animator _animator = animator;
    private GameLevel gameLevel = new();
    private Model currentModel = ModelList.list[0];
    /// <summary>
    /// Read once in Start and not refreshed: Record adds the stage to the cleared ones itself, yet
    /// the payment after it must still count as a first win.
    /// </summary>
    private bool isStageCleared;
    private bool alreadyClick;

    /// <summary>The battle's trophy has been collected: the win stands, and nothing can lose the battle any more.</summary>
    public static bool Claimed => s_current.Exists() && s_current!.alreadyClick;

    public bool AlreadyClick => alreadyClick;

    public AwardType Award { get; private set; }

    public string NextScene { get; private set; } = "";

    void IPointerTarget.OnClick(PointerButton button) => Click();

    // It brightens under the pointer and gives a little when pressed, like every button.
    void IPointerTarget.OnPointerEnter() => Light(HoverExposure);

    void IPointerTarget.OnPointerExit() => Light(1);

    void IPointerTarget.OnPointerDown(PointerButton button) => Node.Scale = new Vector2(PressedScale);

    void IPointerTarget.OnPointerUp(PointerButton button) => Node.Scale = Vector2.One;

    public void Click()
    {
        // A click that lands on the interface is ignored and leaves the trophy to be taken later.
        if (alreadyClick || Input.IsOverInterface)
            return;

        // A battle already lost stays lost: the trophy can no longer be taken.
        if (GameManager.Instance.Exists() && !GameManager.Instance.CollectTrophy())
            return;

        // Set only once the game manager has agreed, and before Record, so that further clicks
        // can't pay or save again.
        alreadyClick = true;
        if (GameManager.Instance.Exists())
        {
            GameManager.Instance.TimeStopClose();
            GameManager.Instance.SpeedUpClose();
        }

        TrophyAnimation(NextScene = Record());
    }

    public void TrophyAnimation(string sceneName)
    {
        Node.KillTweens();
        Node.TweenPosition(new Vector2(0, 2), 1).Eased(Ease.Linear);
        _animator.SetTrigger("Click");
        Tool.PauseMusic();
        Tool.PlaySound("Win");
        // Counted in real time, so the wait doesn't depend on the speed of the game.
        this.After(5, () => Tool.SceneChange(sceneName)).InRealTime();
    }

    /// <summary>
    /// A first win pays the level's first coin pair, a repeated one the second. With a count of
    /// zero or no wallet, neither coins nor sound come.
    /// </summary>
    public void MoneyReward(GameLevel level, bool stageCleared)
    {
        (WalletManager.CoinType type, int count) = stageCleared
            ? (level.secondCoinType, level.secondCoinCount)
            : (level.firstCoinType, level.firstCoinCount);
        if (count <= 0 || !WalletManager.Instance.Exists())
            return;

        WalletManager.Instance.GenerateMoneyGroup(type, count, Node.Position);
        Tool.PlaySound("Coin");
    }

    protected override void Start()
    {
        s_current = this;
        gameLevel = GameLevelList.GetGameLevel();
        currentModel = ModelList.GetModelByLevel(gameLevel.pureName);
        isStageCleared = GeneralCache.IsStageCleared(gameLevel.name);
        Award = isStageCleared ? gameLevel.secondAwardType : gameLevel.firstAwardType;
        if (_awards.TryGetValue(Award, out Node? shown))
            shown.Active = true;
        // Only the card award carries a picture of the plant it unlocks.
        if (Award == AwardType.Card)
            plantImage.Picture = CardArt.Figure(CardType.Plant, gameLevel.firstPlantName);
    }

    protected override void OnDestroy()
    {
        // A newer trophy may already have taken the place; it must not be cleared by an older one
        // going away.
        if (s_current == this)
            s_current = null;
    }

    private void Light(float exposure)
    {
        // The exposure is set, not multiplied, so entering twice doesn't brighten twice and 1
        // restores the plain look.
        foreach (Drawable drawable in Node.GetAll<Drawable>())
            drawable.Exposure = exposure;
    }

    /// <summary>Writes the win to the profile and pays; returns the scene that comes next.</summary>
    private string Record()
    {
        // A custom battle returns before anything is written: no stage, no plant, no coins.
        if (GameLevelList.gameplayType == GameplayType.Custom)
            return "Sandbox";

        // The steps below overwrite this in turn, so their order decides. A first Venture win that
        // unlocks a plant other than the mascot, with a level to follow, ends on "Overview".
        string next = "Home";
        if (!isStageCleared)
        {
            GeneralCache.AddStage(gameLevel.name);
            if (!string.IsNullOrEmpty(gameLevel.firstPlantName))
            {
                GeneralCache.AddPlant(gameLevel.firstPlantName);
                IllustratedPlantDataList.OverviewPlant = gameLevel.firstPlantName;
                next = "Overview";
                if (gameLevel.firstPlantName == Card.Mascot)
                {
                    GameLevelList.getPropType = GetPropType.Quincelet;
                    next = "Prop";
                }
            }
        }

        if (currentModel.modelType != ModelType.Venture || isStageCleared)
        {
            ModelList.currentModel = currentModel.name;
            if (next != "Overview")
                next = "ModelLevel";
        }
        else
        {
            string following = ModelList.GetNextLevelName(gameLevel.name);
            if (following == "")
            {
                ModelList.currentModel = currentModel.name;
                next = "ModelLevel";
            }
            else
            {
                // The current level moves on even when another scene is shown first. The code
                // below still works on the level just won, because gameLevel was stored in Start.
                GameLevelList.SetCurrentLevel(following, GameplayType.Normal);
                if (next is not ("Overview" or "Prop"))
                    next = "Fight";
            }
        }

        // Checked last, so for this level it overrides whichever scene was chosen above, on a
        // repeated win too.
        if (gameLevel.name == "UnlockTianwaiVisitor")
        {
            GameLevelList.getPropType = GetPropType.UnlockTianwaiVisitor;
            next = "Prop";
        }

        MoneyReward(gameLevel, isStageCleared);
        return next;
    }
}
