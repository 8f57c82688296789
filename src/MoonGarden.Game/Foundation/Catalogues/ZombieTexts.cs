/*
 * Holds the almanac prose of the zombies and merges it into their number records. AddTo looks up a
 * record's zombieName in Entries and returns a copy with the text fields filled in, so prose and
 * numbers can be edited apart and meet only through that name. The keys are the same names that
 * ZombieTable gives its rows, and a new kind needs an entry under exactly the same spelling to
 * show any prose. A name without an entry does not fail: it gets the texts of AlmanacText.None and
 * an empty signature. Entries is filled once and only read afterwards.
 */
namespace MoonGarden.Game;

/// <summary>The almanac's prose on zombies, by name.</summary>
internal static class ZombieTexts
{
    /// <summary>
    /// Shared closing sentence, appended to the Characteristics of SkeletonRed and
    /// SkeletonKnightRed. It carries its own full stop and no leading separator, so the text before
    /// it must end its sentence first. Other rampant kinds, such as OrdzomRed and DrumsRed, spell
    /// out similar words in their Description, so a change of wording here does not reach them.
    /// </summary>
    private const string Rampant = "暴走后更结实、走得更快、咬得更狠。";

    /// <summary>
    /// Keys are compared exactly, including case. Because the entries are set through the indexer,
    /// a repeated key would not throw; the later entry would silently replace the earlier one.
    /// Characteristics is set only for kinds with something special to explain, and the others keep
    /// whatever AlmanacText starts it with. Figures inside the prose, such as the 1800 damage of
    /// WallNutzomRed or the 2000 of RiceDisaster, are plain text that nothing here computes, so
    /// they must be edited by hand when the battle numbers change.
    /// </summary>
    private static readonly Dictionary<string, AlmanacText> Entries = new()
    {
        ["Ordzom"] = new()
        {
            Description = "平凡的普通僵尸。",
            Introduction = "普通僵尸额头贴着一张黄符，据说是当年道士贴的，写的是“早睡”。"
                + "它确实很困，走路一蹦一蹦，边走边打哈欠。它不太记得自己为什么要去兔子家，只记得那边闻起来像月饼。",
        },
        ["OrdzomRed"] = new()
        {
            Description = "气得满脸通红的普通僵尸，更结实、走得更快、咬得更狠。",
            Introduction = "有人揭了它的符，又贴歪了。它一整晚都在生气，气到脸都红了，连哈欠都打得格外凶。",
        },
        ["Roadblock"] = new()
        {
            Description = "头顶路障的僵尸，多挨几下才倒。",
            Introduction = "路障僵尸在村口捡了个路障当帽子，觉得挺威风。兔子们在路障上贴了“此路不通”，它认字不多，照走不误。",
        },
        ["RoadblockRed"] = new()
        {
            Description = "暴走的路障僵尸，更结实、走得更快、咬得更狠。",
            Introduction = "它的路障被风吹掉过一次，捡回来以后就再也不肯摘。谁敢碰它的帽子，它就跟谁急。",
        },
        ["Drums"] = new()
        {
            Description = "头戴铁桶的僵尸，十分耐打。",
            Introduction = "铁桶僵尸顶着一只打水用的铁桶，走起路来叮叮当当。豌豆打在桶上，它以为下雨了，还伸手接了接。",
        },
        ["DrumsRed"] = new()
        {
            Description = "暴走的铁桶僵尸，更结实、走得更快、咬得更狠。",
            Introduction = "铁桶里进了只蟋蟀，叫了一整夜。它被吵得睡不着，火气一路烧到了兔子家门口。",
        },
        ["Peazom"] = new()
        {
            Description = "长着豌豆脑袋的僵尸，会朝植物吐豌豆。",
            Introduction = "豌豆僵尸偷吃了豌豆射手晒在窗台的豌豆，结果脑袋长成了豌豆样。它现在也会吐豌豆了，准头却不太好。",
        },
        ["PeazomGreen"] = new()
        {
            Description = "改吐橡皮豌豆的豌豆僵尸。",
            Characteristics = "橡皮豌豆能连打两株植物，每打中一株伤害多5点，打中后向随意的方向弹开。",
            Introduction = "它练了好几个月，终于让豌豆在地上弹起来。它为此得意了一整晚，忘了自己其实想打的是植物。",
        },
        ["PeazomYellow"] = new()
        {
            Description = "戴着眼镜的豌豆僵尸，橡皮豌豆弹得更准。",
            Characteristics = "橡皮豌豆能连打三株植物，每打中一株伤害多5点，打中后弹向另一株植物。",
            Introduction = "这只豌豆僵尸戴了一副从稻草人那里顺来的眼镜，看什么都清楚了，包括兔子家的菜园。",
        },
        ["PeazomRed"] = new()
        {
            Description = "戴着豌豆头盔的神射手。",
            Characteristics = "橡皮豌豆能连打七株植物，每打中一株伤害多5点，打中后弹向另一株植物。",
            Introduction = "它自称“豌豆大王”，每一颗豌豆都要弹上好几回才肯落地。豌豆射手看了，第一次觉得自己该多练练。",
        },
        ["WallNutzom"] = new()
        {
            Description = "顶着坚果当脑袋的僵尸，坚果裂了也不回头。",
            Introduction = "坚果僵尸把一颗大坚果当脑袋顶着，走到哪顶到哪。它不是爱坚果，只是怕挨打，可惜坚果裂起来比它的脑袋还快。",
        },
        ["WallNutzomRed"] = new()
        {
            Description = "顶着一颗会爆炸的坚果，从不吃植物。",
            Characteristics = "一碰到植物就自爆，炸伤身前的植物1800点。",
            Introduction = "它头上的坚果里塞满了过年剩下的爆竹。它自己也不知道这事，所以走得特别安心。",
        },
        ["Skeleton"] = new()
        {
            Description = "只剩一副骨头的僵尸，走起路来咔嗒作响。",
            Characteristics = "骨头比看上去结实，比普通僵尸多挨好几下才散架。",
            Introduction = "骷髅僵尸睡得太久，肉都睡没了，只剩骨头还记得路。它走路咔嗒咔嗒，像一串会动的风铃。",
        },
        ["SkeletonRed"] = new()
        {
            Description = "暴走的骷髅僵尸。",
            Characteristics = "第一次倒下后会再站起来一次。" + Rampant,
            Introduction = "有只狗叼走了它一根肋骨。它追了一整晚没追上，最后把气撒在了花园上。",
        },
        ["SkeletonKnight"] = new()
        {
            Description = "披挂盔甲的骷髅骑士。",
            Characteristics = "挥剑砍向够得着的所有植物，不时沿这一行放出剑气。",
            Introduction = "骑士骷髅的盔甲是从庙会的戏台后面捡的，头盔上还插着一根翎子。它走路昂首挺胸，觉得自己在唱大戏。",
        },
        ["SkeletonKnightRed"] = new()
        {
            Description = "暴走的骷髅骑士。",
            Characteristics = "挥剑砍向够得着的所有植物，不时沿这一行放出剑气。第一次倒下后会再站起来一次。" + Rampant,
            Introduction = "戏班子来要回盔甲，它不肯还，从此见谁都像见了来讨债的。",
        },
        ["Ghost"] = new()
        {
            Description = "飘在半空的幽灵僵尸。",
            Characteristics = "身边的两团鬼火会飞去灼烧同一行的植物。",
            Introduction = "幽灵僵尸穿着一身白衣，吐着长舌头，看起来吓人，其实最怕打雷。它飘过植物时总要说一声“借过”。",
        },
        ["GhostRed"] = new()
        {
            Description = "暴走的幽灵僵尸，更结实、飘得更快，两团鬼火照样灼烧植物。",
            Introduction = "它飘进了兔子家的厨房，被辣椒呛得直冒红光，到现在还没缓过来。",
        },
        ["GhostEvil"] = new()
        {
            Description = "更凶的恶灵僵尸。",
            Characteristics = "身边的三团鬼火会飞去灼烧同一行的植物。",
            Introduction = "恶灵僵尸在破庙里住了一百年，学会了板着脸。兔子们给它送过月饼，它收下了，但脸还是板着。",
        },
        ["GhostEvilRed"] = new()
        {
            Description = "暴走的恶灵僵尸，更结实、飘得更快，三团鬼火照样灼烧植物。",
            Introduction = "它收下的月饼是五仁的。从那天起，它再也没有原谅过这个世界。",
        },
        ["Polevaulter"] = new()
        {
            Description = "拿着竹竿的僵尸，撑杆跳过遇到的第一株植物。",
            Introduction = "撑杆僵尸年轻时是村里的跳高好手，竹竿至今舍不得扔。它跳过植物以后总要回头看一眼，等着有人鼓掌。",
        },
        ["PolevaulterRed"] = new()
        {
            Description = "暴走的撑杆僵尸，跳过第一株植物，走得更快、咬得更狠。",
            Introduction = "它的竹竿被坚果墙撞弯了一回，从此跑得更快，好像要把那一跳的面子找回来。",
        },
        ["PolevaulterGold"] = new()
        {
            Description = "拿着金竿的超级撑杆僵尸，同样跳过遇到的第一株植物。",
            Introduction = "它把竹竿刷成了金色，觉得这样跳得更高。兔子们看了半天，认为只是更亮了。",
        },
        ["PolevaulterGoldRed"] = new()
        {
            Description = "暴走的超级撑杆僵尸，跳过第一株植物，走得更快、咬得更狠。",
            Introduction = "金漆掉了一块，露出了竹子的本色。它觉得这是奇耻大辱，一路跳一路嚷。",
        },
        ["Newspaper"] = new()
        {
            Description = "边走边看报纸的僵尸，报纸被打掉后会发狂。",
            Introduction = "读报僵尸看的是一张十年前的旧报纸，头条是“今年月饼大丰收”。它每晚都看一遍，每次都很高兴。",
        },
        ["NewspaperRed"] = new()
        {
            Description = "暴走的读报僵尸，报纸被打掉后会发狂。",
            Introduction = "它的报纸被豌豆打了个洞，正好打在“丰收”两个字上。这下它真的生气了。",
        },
        ["Newsmonument"] = new()
        {
            Description = "捧着一块石碑的读碑僵尸，石碑被打碎后会发狂。",
            Introduction = "报纸总被打破，它索性扛了一块石碑来读。碑上刻的是村里的乡约，第一条：夜里不许吵闹。",
        },
        ["NewsmonumentRed"] = new()
        {
            Description = "暴走的读碑僵尸，石碑被打碎后会发狂。",
            Introduction = "石碑上的字被雨水冲淡了，它看不清第二条，急得直跺脚。",
        },
        ["HellQueen"] = new()
        {
            Description = "僵尸们的首领，射出沉默之箭、打开鬼门、召来飞剑，倒下后魂魄还会再起。",
            Introduction = "白昼女皇不睡觉，这让所有僵尸都很佩服。她想把月亮摘下来当灯笼，说是这样晚上就不用再睡了。",
        },
        ["HellQueenGhost"] = new()
        {
            Description = "白昼女皇的幽冥之身，升起时横扫一片冥火，之后射箭、打开红色鬼门、从地下伸出利手。",
            Introduction = "白昼女皇倒下以后，魂魄还不肯走。她飘在半空，嘴里念叨着月亮，声音越来越轻。",
        },
        ["RiceDisaster"] = new()
        {
            Description = "稻田里长出来的诡谲稻主，乘着乌鸦跃起，落地砸中的植物受2000点伤害。",
            Introduction = "稻主是一片没人收割的稻子变的，披着稻草，浑身沙沙作响。它讨厌镰刀，也讨厌丰收的歌，偏偏两样兔子们都有。",
        },
    };

    /// <summary>
    /// Leaves the record passed in unchanged and returns a new one, so the caller must keep the
    /// result. Calling it again on that result gives the same texts, since the lookup depends only
    /// on zombieName, which the copy keeps. A null zombieName makes the dictionary lookup throw.
    /// </summary>
    public static IllustratedZombieData AddTo(IllustratedZombieData record)
    {
        // Passing None as the fallback gives a missing name a real text object, so the reads below
        // need no separate check and the signature can tell a miss from a hit.
        var text = Entries.GetValueOrDefault(record.zombieName, AlmanacText.None);
        // Power, weights, links and the other fields carry over from the source, while these four
        // are overwritten whatever they held before. The signature marks a found text: Ordzom gets
        // the game's title, and an unlisted name gets an empty one.
        return record with
        {
            description = text.Description,
            characteristics = text.Characteristics,
            introduction = text.Introduction,
            signature = text == AlmanacText.None ? "" : GameApp.Title,
        };
    }
}
