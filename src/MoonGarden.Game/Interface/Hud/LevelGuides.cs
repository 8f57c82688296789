/*
 * Plays a level's script as a chain of steps, where silent steps act at once and a spoken line
 * stops the chain until the prompt box calls back. Play looks up the script through Guide, which
 * depends on whether the stage is cleared, and Run walks it, passing each line a callback that
 * resumes at the next step. No position is kept between calls; it lives in that callback.
 */
namespace MoonGarden.Game;

/// <summary>The scripted lines of the levels that teach or comment, played through the prompt box when the fight begins.</summary>
/// <remarks>The first days hold the waves back until the player has done what the lines ask.</remarks>
public static class LevelGuides
{
    private const string Interlude = "UnlockTianwaiVisitor";

    /// <summary>
    /// This and the next script must stay above the dictionary: static fields are initialised in
    /// textual order, and the dictionary would otherwise store null for the levels sharing them.
    /// </summary>
    private static readonly Step[] Random = [Line("植物升级后将会变成随机植物。", 5)];
    private static readonly Step[] Radish = [Line("试试用榅桲炸掉萝卜。", 5)];

    /// <summary>
    /// A line here has either a positive time and no condition, or a time of -1 and the name of the
    /// condition it waits on. Silent steps take effect together with the line after them: in
    /// Venture1_1, Release(5) runs when the upgrade line closes, just before the last line appears.
    /// </summary>
    private static readonly Dictionary<string, Step[]> Uncleared = new()
    {
        ["Venture1_1"] =
        [
            Hold, Line("僵尸正在入侵你的花园。", 3), Point("ArrowCard"), Line("先在草坪上种植一株植物。", -1, "PlantingPlant"),
            Point("Empty"), Line("做得不错。", 3), Line("接下来点击植物，对植物进行升级。", -1, "UpgradePlant"), Release(5),
            Line("太棒了，升级更强大的植物来抵御僵尸吧！", 5),
        ],
        ["Venture1_2"] =
        [
            Hold, Line("你应该还不知道吧。", 3), Point("ArrowCard"), Line("长按卡槽上的卡片可以对卡片进行升级，试试吧！", -1, "UpgradeCard"),
            Point("Empty"), Line("对，就是这样子。", 3), Line("升级后的植物卡片被种植后将会还原。", 5),
            Line("如果不希望被还原，点击升级弹窗左上角的锁就可以了。", 6), Release(4), Line("僵尸正在逼近，快做好准备吧！", 4),
        ],
        ["Venture1_3"] =
        [
            Hold, Line("快看，你家门口有一箱榅桲。", 3), Point("ArrowQuincelet"), MascotReady,
            Line("感觉很可爱呢，快种植试试吧！", -1, "PlantingPlantQuincelet"), Point("Empty"), Line("哇哦……", 3),
            Point("ArrowQuincelet"), MascotReady, Line("榅桲貌似也可以升级，长按箱子上的榅桲进行升级。", -1, "UpgradeCardQuincelet"),
            Point("Empty"), Release(5), Line("糟糕，那群家伙又来了，我得先撤了。", 5),
        ],
        ["Venture1_7"] =
        [
            Line("你是不是也看到了，那个头上绿绿的豌豆僵尸。", 5), Line("我知道坚果墙有个盾牌可以反弹他发射出来的子弹。", 5),
            Line("到时候记得升级你的坚果墙试试。", 5),
        ],
        ["Venture1_10"] =
        [
            Line("咦~好瘆人的骷髅。", 3), Line("看他这副模样，说不定不再惧怕寒冷了。", 5), Line("不过我怎么感觉他快散架了，你快点跟他爆了。", 5),
        ],
        ["Venture1_13"] = [Line("这幽灵看着有点虚无缥缈。", 5), Line("你要小心她身旁的火焰，植物们很怕这个。", 5)],
        ["Venture1_16"] = [Line("这群僵尸居然把你的花园当成了运动场。", 5), Line("既然来了，那就……你一定有办法对付他们的，对吧！", 5)],
        ["Venture1_20"] = [Line("刚刚那个僵尸看起来很不好惹。", 5), Line("你自求多福吧，溜了溜了~", 5)],
        ["DivideMerge2"] = Random, ["EveryInchLandValuable2"] = Random, ["JustStoneThrowAway2"] = Random,
        ["PhalanxEnemy2"] = Random, ["TwinRabbits2"] = Random,
        ["DivideMerge3"] = Radish, ["EveryInchLandValuable3"] = Radish, ["JustStoneThrowAway3"] = Radish,
        ["PhalanxEnemy3"] = Radish, ["TwinRabbits3"] = Radish,
        [Interlude] =
        [
            Hold, Line("哈哈哈，女皇也不过如此。", 5), Line("我刚刚可不是溜走，而是去给你搬救兵了。", 5),
            Line("现在好像用不到了，不过还是给你看看。", 5), ThrowTrophy, Line("如果能够结识这些朋友，暴走女皇也不在话下。", 60),
        ],
        ["Venture2_1"] = [Line("天上好多稻草人，感觉随时要掉下来的样子。", 6), Line("可不能被它们阻挡植物的火力，直接狠狠地击破。", 6)],
        ["Venture2_2"] = [Line("好多乌鸦在空中盘旋，貌似对你的植物已经虎视眈眈了。", 6), Line("这群坏乌鸦如果要抓走你的植物，你得快一步用手套挪走才行。", 6)],
        ["Venture2_3"] = [Line("我怎么感觉越来越热了，好像有什么东西在靠近。", 6), Line("哇！前方发现大量火团正在袭来，先用炮灰抵挡让它停下来。", 6)],
    };

    /// <summary>
    /// Used once the interlude is cleared: the trophy is thrown straight away, with no lines before
    /// it.
    /// </summary>
    private static readonly Step[] InterludeAgain = [Hold, ThrowTrophy, Line("怎么样，我给你推荐的这几位不错吧。", 60)];

    /// <summary>One step of a guide. A line ends the steps that run at once; the rest follow when it closes.</summary>
    private readonly record struct Step(string? Text, float Time, string? Condition, Action<PromptText>? Act);

    /// <summary>
    /// Sends -1 as the wave cooldown. The three teaching days that use it each have a later
    /// Release; the interlude has none and throws the trophy instead.
    /// </summary>
    private static Step Hold => new(null, 0, null, _ => SetWaves(-1));

    /// <summary>
    /// Readies the mascot card just before a line that asks the player to use it, so that a
    /// cooldown can't stand in the way.
    /// </summary>
    private static Step MascotReady => new(null, 0, null, _ =>
    {
        if (CardList.Instance.Exists())
            CardList.Instance.CompleteCardCooldown(Card.Mascot);
    });

    private static Step ThrowTrophy => new(null, 0, null, _ =>
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.TrophyJump(Vector2.Zero);
    });

    /// <summary>The guide of that stage for this profile, as its lines; empty when it has none.</summary>
    public static IEnumerable<string> Lines(string stageKey) => Guide(stageKey).Where(step => step.Text is not null).Select(step => step.Text!);

    public static void Play(PromptText prompt, string stageKey) => Run(prompt, Guide(stageKey), 0);

    /// <summary>
    /// A cleared stage gets no guide, the interlude excepted; a key without a script gives an empty
    /// array, on which Run does nothing.
    /// </summary>
    private static Step[] Guide(string stageKey) => GeneralCache.IsStageCleared(stageKey)
        ? stageKey == Interlude ? InterludeAgain : []
        : Uncleared.GetValueOrDefault(stageKey, []);

    /// <summary>
    /// For Venture1_1 the first call runs Hold at 0, shows the line at 1 and returns; its callback
    /// starts again from 2, which points the arrow and shows the line at 3.
    /// </summary>
    private static void Run(PromptText prompt, Step[] steps, int from)
    {
        for (int i = from; i < steps.Length; i++)
        {
            Step step = steps[i];
            if (step.Text is null)
            {
                step.Act?.Invoke(prompt);
                continue;
            }

            int next = i + 1;
            // The last line gets no callback, which ends the chain.
            prompt.SetText(step.Text, step.Time, step.Condition, next < steps.Length ? () => Run(prompt, steps, next) : null);
            return;
        }
    }

    private static Step Line(string text, float time, string? condition = null) => new(text, time, condition, null);

    private static Step Point(string trigger) => new(null, 0, null, prompt => prompt.Arrow(trigger));

    /// <summary>
    /// Unlike Hold, gives the waves a real cooldown in seconds, so they can come again.
    /// </summary>
    private static Step Release(float seconds) => new(null, 0, null, _ => SetWaves(seconds));

    private static void SetWaves(float seconds)
    {
        if (ZombieManager.Instance.Exists())
            ZombieManager.Instance.SetWaveCooldownTime(seconds);
    }
}
