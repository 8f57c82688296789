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
            Description = "拆开会变成一株随机的植物。",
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
