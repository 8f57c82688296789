namespace MoonGarden.Game;

/// <summary>The almanac's prose on plants, by name, path and level.</summary>
internal static class PlantTexts
{
    private static readonly Dictionary<string, AlmanacText> Entries = new()
    {
        ["PeaShooter00"] = new()
        {
            Damage = "20点/1.666秒。",
            Description = "朝同一行的僵尸发射豌豆。",
            Introduction = "豌豆射手每天清早在兔子家的篱笆下练习瞄准，靶子是一只从不挪窝的南瓜。"
                + "“南瓜不会动，僵尸会。”兔奶奶这样提醒它。它想了想，从此改打飘过的蒲公英。"
                + "中秋这晚，它把最圆的一颗豌豆留给月亮，据说至今还没打中。",
        },
        ["SunFlower00"] = new()
        {
            Output = "25阳光/25秒",
            Description = "不时摇出阳光，是花园的钱袋子。",
            Introduction = "向日葵提着一盏小灯笼，太阳下山后也照样发光。她说阳光是存在花瓣里的，"
                + "白天存，晚上花。兔子们为此给她记了一本账，账本上只有两个字：够用。",
        },
        ["CherryBomb00"] = new()
        {
            Damage = "1800点。",
            Description = "种下便炸开，一带的僵尸一个不留。",
            Introduction = "樱桃兄弟从小脾气就急，吵架不过三句必然爆炸。村里人起初很头疼，"
                + "后来发现这本事用在僵尸身上正合适。现在它们只在月圆之夜吵架，吵的还是谁先炸。",
        },
        ["WallNut00"] = new()
        {
            Description = "又厚又硬，僵尸要啃上好一阵子。",
            Introduction = "坚果墙是村口最老实的守门人，不会说话，也不会躲。僵尸啃它，它就等；"
                + "僵尸啃累了打盹，它还在等。兔子们说它的耐心是一圈一圈长出来的，像年轮。",
        },
        ["PotatoMine00"] = new()
        {
            Damage = "1800点。",
            Description = "埋进土里，等一会儿才能出土待命，一碰就炸。",
            Introduction = "土豆地雷最擅长的事是等待。它在地里听脚步声，能分清兔子、鸡和僵尸："
                + "兔子跳着走，鸡踱着走，僵尸拖着走。听到拖着走的，它就把头探出来，闪一闪小红灯。",
        },
        ["SnowShooter00"] = new()
        {
            Damage = "20点，并使僵尸减速。",
            Description = "射出寒冰豌豆，被打中的僵尸会慢下来。",
            Introduction = "寒冰射手是从北边山里来的远亲，一年四季都戴着冰晶。"
                + "中秋夜它负责给月饼降温，顺手给僵尸降降温。它觉得僵尸走慢些也好，省得撞到篱笆。",
        },
        ["Chomper00"] = new()
        {
            Description = "一口吞下靠近的僵尸，之后要嚼很久。",
            Introduction = "大嘴花胃口大，吃相却很讲究：每吞一个僵尸，都要细嚼慢咽，"
                + "嚼完还要擦擦嘴。兔子们劝它快点，它含糊地回答：“饭要一口一口吃。”",
        },
        ["GiftBox00"] = new()
        {
            Description = "拆开会变成一株随机的植物，偶尔是一阵阳光雨。",
            Introduction = "没人知道礼盒里装的是什么，包括礼盒自己。兔子们喜欢猜，"
                + "猜中了也不说，因为拆礼物最好玩的就是那一下。",
        },
        ["Quincelet00"] = new()
        {
            Description = "花园的吉祥物，种下便会“啵”地一声发挥作用。",
            Introduction = "榅桲圆滚滚、香喷喷，是兔子们最宝贝的小果子。它一落地就迫不及待地帮忙，"
                + "有时送来阳光，有时治好伤口，有时给僵尸一点颜色看看。做完事它就化作一阵果香，明年再来。",
        },
        ["PuffShroom00"] = new()
        {
            Description = "免费的小蘑菇，朝近处的僵尸喷泡泡。",
            Introduction = "小喷菇个头小，嗓门也小，只能对着眼前的僵尸“噗噗”两声。"
                + "但它一分阳光都不要，夜里的花园总要先靠它撑场面。它的梦想是长高一厘米。",
        },
        ["SunShroom00"] = new()
        {
            Description = "夜里也能产出阳光，过一阵子会长大。",
            Introduction = "阳光菇小时候只能挤出一点点阳光，它并不着急。"
                + "“等我长大，”它对月亮说，“就换我照你。”月亮没回答，只是更亮了一些。",
        },
        ["StarfruitGod00"] = new()
        {
            Description = "一次向五个方向射出星星。",
            Introduction = "蕴光杨桃自称是天上掉下来的，兔子们不信，直到看见它的星星朝五个方向飞。"
                + "从此大家管它叫“杨桃大人”，它也就心安理得地收下了最大的那块月饼。",
        },
        ["Moonrabbit00"] = new()
        {
            Description = "会画画的月兔菇，把画出来的萝卜扔给僵尸。",
            Introduction = "月兔菇是兔子家的小画家，用月光当颜料。它画的萝卜能以假乱真，"
                + "僵尸啃上一口才发现不对劲。中秋这晚，它总要画一轮月亮挂在屋檐上，免得天上那个太孤单。",
        },
        ["PeaShooter11"] = new() { Description = "一次射出两颗豌豆。" },
        ["PeaShooter12"] = new() { Description = "火力更猛，豌豆连珠似的往外蹦。" },
        ["PeaShooter13"] = new() { Description = "三颗豌豆呈扇形射出，一人守住三行。" },
        ["PeaShooter21"] = new() { Description = "豌豆变成炮弹，落地溅开，伤及周围的僵尸。" },
        ["PeaShooter22"] = new() { Description = "炮弹更沉，还学会了发射一枚巨型炮弹。" },
        ["PeaShooter23"] = new() { Description = "炮弹势不可挡，砸得僵尸东倒西歪。" },
        ["PeaShooter31"] = new() { Description = "豌豆打中僵尸后会弹向别处。" },
        ["PeaShooter32"] = new() { Description = "弹射更准，伤害更高。" },
        ["PeaShooter33"] = new() { Description = "弹得更远更狠，一颗豌豆能打好几个僵尸。" },
        ["SunFlower11"] = new() { Description = "摇出的阳光更多。" },
        ["SunFlower12"] = new() { Description = "阳光更大更足。" },
        ["SunFlower13"] = new() { Description = "向日葵化身小太阳，阳光源源不断。" },
        ["SunFlower21"] = new() { Description = "产出阳光更快。" },
        ["SunFlower22"] = new() { Description = "学会唱歌：让所有向日葵一起加快产出。" },
        ["SunFlower23"] = new() { Description = "歌声还能让其他植物攻击得更快。" },
        ["SunFlower31"] = new() { Description = "学会投掷紫色太阳攻击僵尸。" },
        ["SunFlower32"] = new() { Description = "一心钻研魔法，只投紫色太阳，不再产出阳光。" },
        ["SunFlower33"] = new() { Description = "紫色太阳威力更大，夜色里格外耀眼。" },
        ["CherryBomb11"] = new() { Description = "炸完留下一颗迷你樱桃。" },
        ["CherryBomb12"] = new() { Description = "兄弟同心，炸完留下三颗迷你樱桃。" },
        ["CherryBomb13"] = new() { Description = "全副武装的迷你樱桃，一颗比一颗响。" },
        ["CherryBomb21"] = new() { Description = "封印住脾气，不再自己爆炸，被吃掉时才炸开。" },
        ["CherryBomb22"] = new() { Description = "技能：把两只僵尸连在一起，伤害一同分担。" },
        ["CherryBomb23"] = new() { Description = "技能还能把受伤的植物连到僵尸身上，把伤害转嫁过去。" },
        ["CherryBomb31"] = new() { Description = "爆炸撕开一片地狱之境，锁链从地下伸出。" },
        ["CherryBomb32"] = new() { Description = "地狱变得极寒，被炸到的僵尸全都冻住。" },
        ["CherryBomb33"] = new() { Description = "恶魔之手从地底伸出，被炸到的僵尸也会冻住。" },
        ["WallNut11"] = new() { Description = "披上坚韧之铠，更加耐啃。" },
        ["WallNut12"] = new() { Description = "举起意志之盾，又厚了一层。" },
        ["WallNut13"] = new() { Description = "拔出勇气之剑，按节奏砍向眼前的僵尸。" },
        ["WallNut21"] = new() { Description = "身边多了一颗迷你坚果护卫，僵尸一近就挺身而出。" },
        ["WallNut22"] = new() { Description = "技能：派出三颗迷你坚果组成冲锋队，滚向最近的僵尸。" },
        ["WallNut23"] = new() { Description = "技能：派出三颗迷你坚果精锐，追着僵尸打。" },
        ["WallNut31"] = new() { Description = "长出荆棘，咬它的僵尸会被扎伤。" },
        ["WallNut32"] = new() { Description = "倒下时炸出二十根飞刺。" },
        ["WallNut33"] = new() { Description = "飞刺淬了毒。" },
        ["PotatoMine11"] = new() { Description = "带电的地雷，被炸到的僵尸会麻痹。" },
        ["PotatoMine12"] = new() { Description = "等待时也会放出闪电，劈向附近的僵尸。" },
        ["PotatoMine13"] = new() { Description = "每道闪电还会再跳向两只僵尸。" },
        ["PotatoMine21"] = new() { Description = "潜在地下，不再出土，也不会自己爆炸。" },
        ["PotatoMine22"] = new() { Description = "技能：在最近的僵尸脚下引爆地面。" },
        ["PotatoMine23"] = new() { Description = "技能的爆炸旁边还会再炸开三对小爆炸。" },
        ["PotatoMine31"] = new() { Description = "爆炸带上魔法，留下一个把僵尸送回去的洞。" },
        ["PotatoMine32"] = new() { Description = "爆炸时射出五枚追踪魔法弹。" },
        ["PotatoMine33"] = new() { Description = "等待时也会不时射出追踪魔法弹。" },
        ["SnowShooter11"] = new() { Description = "射出魔法冰球，冰冻更强。" },
        ["SnowShooter12"] = new() { Description = "射出能击碎冰甲的大冰球，但射得慢些。" },
        ["SnowShooter13"] = new() { Description = "每次命中还会在这一行铺下寒霜法阵。" },
        ["SnowShooter21"] = new() { Description = "换成冰锥，伤害更高。" },
        ["SnowShooter22"] = new() { Description = "技能：在最左边的僵尸头上落下一阵冰雹。" },
        ["SnowShooter23"] = new() { Description = "技能变成一道长长的斜向冰锥弹幕。" },
        ["SnowShooter31"] = new() { Description = "冰弹能多穿透一只僵尸。" },
        ["SnowShooter32"] = new() { Description = "命中时裂成四片小冰刺，星形飞散。" },
        ["SnowShooter33"] = new() { Description = "命中时裂成十片小冰刺。" },
        ["Chomper11"] = new() { Description = "嚼得更快了。" },
        ["Chomper12"] = new() { Description = "嚼的时候攒能量，有僵尸靠近就连扔毒弹。" },
        ["Chomper13"] = new() { Description = "攒下的能量化作毒液激光。" },
        ["Chomper21"] = new() { Description = "一口能同时咬住最前面的两只僵尸。" },
        ["Chomper22"] = new() { Description = "技能：在面前张开黑洞，把这一行的僵尸吸过来。" },
        ["Chomper23"] = new() { Description = "黑洞还会向前飘去。" },
        ["Chomper31"] = new() { Description = "吃掉的僵尸会变成骷髅，替我们作战。" },
        ["Chomper32"] = new() { Description = "变出的是暴走骷髅。" },
        ["Chomper33"] = new() { Description = "身边倒下的植物还能被彼岸之花救回来。" },
        ["GiftBox11"] = new() { Description = "更容易开出好植物。" },
        ["GiftBox12"] = new() { Description = "开出史诗植物的机会更大。" },
        ["GiftBox13"] = new() { Description = "开出传说植物的机会更大。" },
        ["PuffShroom11"] = new() { Description = "泡泡更有劲。" },
        ["PuffShroom12"] = new() { Description = "泡泡带着孢子，会粘在僵尸身上。" },
        ["PuffShroom13"] = new() { Description = "泡泡打中时还会炸开一小片。" },
        ["PuffShroom21"] = new() { Description = "射程远了一格半。" },
        ["PuffShroom22"] = new() { Description = "技能：在头顶凝出一颗孢子星，砸向最左边的僵尸。" },
        ["PuffShroom23"] = new() { Description = "凝出的孢子星更大。" },
        ["SunShroom11"] = new() { Description = "产出萤火阳光。" },
        ["SunShroom12"] = new() { Description = "咬它的僵尸会被标上萤光。" },
        ["SunShroom13"] = new() { Description = "倒下时炸开一团萤光云。" },
        ["SunShroom21"] = new() { Description = "一开始就带着五个光源，倒下时会掉落阳光。" },
        ["SunShroom22"] = new() { Description = "技能：把一个光源抛给这一行最右边的植物。" },
        ["SunShroom23"] = new() { Description = "技能一次抛出两个光源。" },
        ["StarfruitGod11"] = new() { Description = "星星更强，能打飞行的僵尸，还会追踪目标。" },
        ["StarfruitGod12"] = new() { Description = "不等僵尸来也会开火；技能：召来一颗超级星星。" },
        ["StarfruitGod13"] = new() { Description = "一起释放技能的杨桃越多，超级星星越强。" },
        ["Moonrabbit11"] = new() { Description = "扔出的萝卜更好。" },
        ["Moonrabbit12"] = new() { Description = "技能：派一只小兔沿着这一行跑出去。" },
        ["Moonrabbit13"] = new() { Description = "萝卜更上一层，小兔也更厉害。" },
        ["Quincelet11"] = new() { Description = "落地时送来两份阳光。" },
        ["Quincelet12"] = new() { Description = "落地时治好同一格的植物。" },
        ["Quincelet13"] = new() { Description = "落地时用魔法打击周围的僵尸。" },
        ["Quincelet21"] = new() { Description = "落地时冻住周围的僵尸。" },
        ["Quincelet22"] = new() { Description = "落地时电得周围的僵尸发麻。" },
        ["Quincelet23"] = new() { Description = "落地时让周围的僵尸中毒。" },
    };

    public static IllustratedPlantData AddTo(IllustratedPlantData record)
    {
        var text = Entries.GetValueOrDefault(record.UpgradeKey, AlmanacText.None);
        return record with
        {
            damage = text.Damage, output = text.Output, skill = text.Skill, characteristics = text.Characteristics,
            description = text.Description, introduction = text.Introduction, signature = text.Signature,
        };
    }
}
