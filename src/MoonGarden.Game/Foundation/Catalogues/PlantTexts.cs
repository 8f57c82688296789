/*
 * Holds the almanac's prose apart from the numbers and merges the two into finished records.
 * IllustratedPlantDataList passes each record of PlantTable through AddTo while it builds its
 * list, so the look-up happens once a record and later readers get the text from the record
 * itself. The only link between table and prose is the record's UpgradeKey, made of name, path and
 * level. A change of name, path or level in PlantTable therefore needs the same change in the keys
 * here, or the record loses its prose without an error.
 */
namespace MoonGarden.Game;

/// <summary>The almanac's prose on plants, by name, path and level.</summary>
internal static class PlantTexts
{
    /// <summary>
    /// A key is the plant's name, then one digit for the path and one for the level: "SunFlower00"
    /// is the base plant and "SunFlower21" the first stage of its second path. Stages inherit
    /// nothing from each other, so a trait that lasts is written again, as "CherryBomb21",
    /// "CherryBomb22" and "CherryBomb23" each do with their Characteristics. Properties left out
    /// stay empty strings. The index initialiser lets a repeated key replace the earlier entry
    /// silently instead of throwing. Figures in the prose, such as cooldowns and damage, are plain
    /// text that is not computed from PlantTable, so they must be kept in step by hand.
    /// </summary>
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
            Characteristics = "种下后要过一会儿才出土待命，出土前不会爆炸。",
            Damage = "1800点。",
            Description = "埋进土里的地雷，僵尸一踩就炸。",
            Introduction = "土豆地雷最擅长的事是等待。它在地里听脚步声，能分清兔子、鸡和僵尸："
                + "兔子跳着走，鸡踱着走，僵尸拖着走。听到拖着走的，它就把头探出来，闪一闪小红灯。",
        },
        ["SnowShooter00"] = new()
        {
            Characteristics = "被打中的僵尸会减速。",
            Damage = "20点，并使僵尸减速。",
            Description = "射出寒冰豌豆，给僵尸降降温。",
            Introduction = "寒冰射手是从北边山里来的远亲，一年四季都戴着冰晶。"
                + "中秋夜它负责给月饼降温，顺手给僵尸降降温。它觉得僵尸走慢些也好，省得撞到篱笆。",
        },
        ["Chomper00"] = new()
        {
            Characteristics = "吞下僵尸后要嚼很久，嚼的时候不能再吞。",
            Damage = "整只吞下；吞不下的僵尸咬40点。",
            Description = "一口吞下靠近的僵尸。",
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
            Characteristics = "不消耗阳光。",
            Damage = "20点。",
            Description = "夜里的小蘑菇，朝近处的僵尸喷泡泡。",
            Introduction = "小喷菇个头小，嗓门也小，只能对着眼前的僵尸“噗噗”两声。"
                + "但它一分阳光都不要，夜里的花园总要先靠它撑场面。它的梦想是长高一厘米。",
        },
        ["SunShroom00"] = new()
        {
            Characteristics = "过一阵子会长大，长大后产出的阳光更多。",
            Output = "15阳光/25秒，长大后25阳光/25秒",
            Description = "夜里也能产出阳光的小蘑菇。",
            Introduction = "阳光菇小时候只能挤出一点点阳光，它并不着急。"
                + "“等我长大，”它对月亮说，“就换我照你。”月亮没回答，只是更亮了一些。",
        },
        ["StarfruitGod00"] = new()
        {
            Damage = "每颗星星25点。",
            Description = "一次向五个方向射出星星。",
            Introduction = "蕴光杨桃自称是天上掉下来的，兔子们不信，直到看见它的星星朝五个方向飞。"
                + "从此大家管它叫“杨桃大人”，它也就心安理得地收下了最大的那块月饼。",
        },
        ["PeaShooter11"] = new()
        {
            Description = "一次射出两颗豌豆。",
            Introduction = "豌豆射手发现两颗豌豆一起出门，路上有个伴，就不容易迷路。从此它总是成双成对地发射，连打嗝都打两声。",
        },
        ["PeaShooter12"] = new()
        {
            Description = "火力更猛，豌豆连珠似的往外蹦。",
            Introduction = "它去村口的铁匠铺换了一根长管子，铁匠说这管子原是用来吹火的。现在它吹出来的不是火，是一串停不下来的豌豆。",
        },
        ["PeaShooter13"] = new()
        {
            Description = "本行来敌时，三颗豌豆呈扇形射出，两旁的行也一并照顾到。",
            Introduction = "豌豆长官戴上军帽，披上红斗篷，每天清早给自己喊口令。一二三，三颗豌豆各奔一行，谁也不许掉队。",
        },
        ["PeaShooter21"] = new()
        {
            Description = "豌豆变成炮弹，落地溅开，伤及周围的僵尸。",
            Introduction = "它嫌豌豆太小，改打冻过的豌豆饼。饼一落地就碎成八瓣，兔奶奶心疼地说：那是明天的早饭。",
        },
        ["PeaShooter22"] = new()
        {
            Skill = "发射一枚巨型炮弹，冷却15秒。",
            Description = "炮弹更沉，砸得更狠。",
            Introduction = "村里放电影那晚，它站上台子试了一发巨型炮弹，从此被叫作豌豆巨星。签名它不会写，只会按一个豌豆印。",
        },
        ["PeaShooter23"] = new()
        {
            Skill = "发射一枚巨型炮弹，冷却15秒。",
            Description = "炮弹势不可挡，砸得僵尸东倒西歪。",
            Introduction = "它的炮弹滚过菜园时从不绕路，白菜们都学会了及时让开。僵尸们学得慢一些。",
        },
        ["PeaShooter31"] = new()
        {
            Description = "豌豆打中僵尸后会弹向别处。",
            Introduction = "豌豆弹弹乐小时候最爱玩弹珠，长大后把弹珠换成了豌豆，把墙换成了僵尸的脑门。",
        },
        ["PeaShooter32"] = new()
        {
            Description = "弹射更准，伤害更高。",
            Introduction = "它在篱笆上画了一张弹射路线图，画满了箭头和问号。兔子们看不懂，僵尸们看懂的时候已经来不及了。",
        },
        ["PeaShooter33"] = new()
        {
            Description = "弹得更远更狠，一颗豌豆能打好几个僵尸。",
            Introduction = "据说它的一颗豌豆在花园里弹了一整晚，天亮才落进兔奶奶的汤锅。那碗汤后来被称作“百战豌豆汤”。",
        },
        ["SunFlower11"] = new()
        {
            Description = "摇出的阳光更多。",
            Introduction = "向日葵对着月亮练了一夜，终于让花瓣和光一起发颤。兔子们说她唱的是光，她说自己只是在打哆嗦。",
        },
        ["SunFlower12"] = new()
        {
            Description = "阳光更大更足。",
            Introduction = "她在头顶挂了一圈金边，亮得连萤火虫都来问路。她一律指向兔子家，顺便收点阳光当路费。",
        },
        ["SunFlower13"] = new()
        {
            Description = "向日葵化身小太阳，阳光源源不断。",
            Introduction = "太阳化身从不下山。兔子们起初很高兴，后来发现晚上再也睡不着，只好给她缝了一副眼罩。",
        },
        ["SunFlower21"] = new()
        {
            Description = "产出阳光更快。",
            Introduction = "她把摇阳光的动作改成了扭秧歌，效率翻了一番。旁边的坚果墙看了一晚，学会了点头。",
        },
        ["SunFlower22"] = new()
        {
            Skill = "放声歌唱，冷却50秒。",
            Description = "歌声让所有向日葵一起加快产出。",
            Introduction = "向日歌手一开口，整片向日葵都跟着摇。歌词只有一句“阳光够用”，但大家都唱得很投入。",
        },
        ["SunFlower23"] = new()
        {
            Skill = "放声歌唱，冷却50秒。",
            Description = "歌声还能让其他植物攻击得更快。",
            Introduction = "她的歌声越传越远，连豌豆射手都开始踩着拍子开火。僵尸们不懂音乐，只觉得今晚格外吵。",
        },
        ["SunFlower31"] = new()
        {
            Description = "学会投掷紫色太阳攻击僵尸。",
            Introduction = "见习魔女在井边捡到一本掉了封面的魔法书，第一页就教人把阳光染成紫色。第二页被兔子拿去包月饼了。",
        },
        ["SunFlower32"] = new()
        {
            Characteristics = "不再产出阳光。",
            Description = "一心钻研魔法，只投紫色太阳。",
            Introduction = "她把账本烧了，说从今往后只研究魔法，不再替大家攒阳光。兔子们很为难，只好把钱袋子挂到了别处。",
        },
        ["SunFlower33"] = new()
        {
            Characteristics = "不再产出阳光。",
            Description = "紫色太阳威力更大，夜色里格外耀眼。",
            Introduction = "暗夜魔女的紫色太阳夜里最亮。她说这不是魔法，是脾气，只是正好长成了太阳的样子。",
        },
        ["CherryBomb11"] = new()
        {
            Characteristics = "爆炸后留下一颗迷你樱桃。",
            Description = "炸完还有后手。",
            Introduction = "樱桃兄弟炸完以后，地上总会滚出一颗小樱桃，嘴里还嘟囔着没吵完的那半句。",
        },
        ["CherryBomb12"] = new()
        {
            Characteristics = "爆炸后留下三颗迷你樱桃。",
            Description = "兄弟同心，一起上阵。",
            Introduction = "三颗迷你樱桃从不单独行动，连炸也要一起炸。它们说这叫兄弟齐心，兔子们说这叫吵得更响。",
        },
        ["CherryBomb13"] = new()
        {
            Characteristics = "爆炸后留下三颗披甲的迷你樱桃。",
            Description = "全副武装的迷你樱桃，一颗比一颗响。",
            Introduction = "迷你樱桃们给自己套上了小铁盔，说是为了安全。至于是谁的安全，它们没说。",
        },
        ["CherryBomb21"] = new()
        {
            Characteristics = "死亡后爆炸。",
            Description = "封印住脾气，不再自己爆炸。",
            Introduction = "樱桃兄弟终于学会了忍。它们咬着牙站在原地，谁来啃它们，谁就会知道忍下的火气有多大。",
        },
        ["CherryBomb22"] = new()
        {
            Characteristics = "死亡后爆炸。",
            Skill = "把两只僵尸连在一起，伤害一同分担，冷却8秒。",
            Description = "不再自己爆炸，学会了用红线拴住僵尸。",
            Introduction = "它们学会了用红线把两只僵尸拴在一起，一只挨打，另一只也喊疼。红线是从兔奶奶的针线筐里借的，至今没还。",
        },
        ["CherryBomb23"] = new()
        {
            Characteristics = "死亡后爆炸。",
            Skill = "把两只僵尸连在一起，或把受伤的植物连到僵尸身上，冷却8秒。",
            Description = "连上的还可以是受伤的植物，伤害转嫁给僵尸。",
            Introduction = "共生主权把受伤的植物也拴上了红线，伤口一头连着花园，一头连着僵尸。兔子们说这叫有难同当，僵尸们觉得很不公平。",
        },
        ["CherryBomb31"] = new()
        {
            Description = "爆炸撕开一片地狱之境，锁链从地下伸出。",
            Introduction = "樱桃兄弟这回吵得太凶，把地面都吵裂了，裂缝里伸出的铁链把僵尸拖得东倒西歪。",
        },
        ["CherryBomb32"] = new()
        {
            Characteristics = "被炸到的僵尸会冻住。",
            Description = "地狱变得极寒。",
            Introduction = "它们吵完架冷战了三天，冷得地底结了冰。被炸到的僵尸全都冻在原地，好像也在生闷气。",
        },
        ["CherryBomb33"] = new()
        {
            Characteristics = "被炸到的僵尸会冻住。",
            Description = "恶魔之手从地底伸出。",
            Introduction = "地底下伸出的那只大手，据说是樱桃兄弟的老祖宗。它不爱说话，只负责把僵尸按住。",
        },
        ["WallNut11"] = new()
        {
            Description = "披上坚韧之铠，更加耐啃。",
            Introduction = "坚果墙给自己披了一层厚壳，啃上去像啃磨盘。僵尸的牙医最近生意很好。",
        },
        ["WallNut12"] = new()
        {
            Description = "举起意志之盾，又厚了一层。",
            Introduction = "它举起了一面木盾，盾上刻着“不让”两个字。字是兔子们帮忙刻的，刻错了一笔，它也没说什么。",
        },
        ["WallNut13"] = new()
        {
            Description = "拔出勇气之剑，按节奏砍向眼前的僵尸。",
            Introduction = "等了这么多年，坚果墙终于拔出了剑。它砍得很有节奏，一下，再一下，像在打更。",
        },
        ["WallNut21"] = new()
        {
            Characteristics = "身边有一颗迷你坚果护卫，僵尸一近就挺身而出。",
            Description = "收了一个小徒弟。",
            Introduction = "坚果墙收了一个小徒弟，个头只到它的腰。小徒弟每天站在它身边练站桩，一有僵尸靠近就冲上去顶住。",
        },
        ["WallNut22"] = new()
        {
            Characteristics = "身边有一颗迷你坚果护卫。",
            Skill = "派出三颗迷你坚果组成冲锋队，滚向最近的僵尸，冷却30秒。",
            Description = "迷你坚果护卫仍守在身边，还能召集冲锋队。",
            Introduction = "三颗迷你坚果组成冲锋队，每次出发前都要排好队形。排到一半僵尸就到了，于是它们干脆滚着去。",
        },
        ["WallNut23"] = new()
        {
            Characteristics = "身边有一颗迷你坚果护卫。",
            Skill = "派出三颗迷你坚果精锐，追着僵尸打，冷却30秒。",
            Description = "冲锋队换成了精锐，追着僵尸打。",
            Introduction = "精锐队是冲锋队里滚得最快的三颗。它们追着僵尸跑了半个村子，回来时还不忘把滚乱的菜畦摆整齐。",
        },
        ["WallNut31"] = new()
        {
            Characteristics = "咬它的僵尸会被扎伤。",
            Description = "长出了荆棘。",
            Introduction = "坚果墙身上长出了刺，谁啃谁疼。它自己也不太习惯，晚上翻身都要小心。",
        },
        ["WallNut32"] = new()
        {
            Characteristics = "咬它的僵尸会被扎伤，它伤得越重扎得越狠；死亡后炸出二十根飞刺。",
            Description = "荆棘更多，连倒下时都不闲着。",
            Introduction = "它说自己倒下的那一刻要留点纪念，于是把二十根刺攒在壳里。僵尸们不太喜欢这份纪念品。",
        },
        ["WallNut33"] = new()
        {
            Characteristics = "咬它的僵尸会被扎伤并中毒，它伤得越重扎得越狠；死亡后炸出二十根毒刺。",
            Description = "荆棘淬了毒。",
            Introduction = "兔子们在刺尖上抹了苦艾汁，本想防虫，没想到僵尸比虫子还怕。",
        },
        ["PotatoMine11"] = new()
        {
            Characteristics = "被炸到的僵尸会麻痹。",
            Description = "带电的地雷。",
            Introduction = "土豆地雷在雷雨夜埋得太浅，被劈中了一回，从此浑身带电。踩上它的僵尸会麻上好一阵。",
        },
        ["PotatoMine12"] = new()
        {
            Characteristics = "被炸到的僵尸会麻痹。",
            Description = "等待时也会放出闪电，劈向附近的僵尸。",
            Introduction = "它等得无聊，就朝路过的僵尸放几道小闪电解闷。兔子们晚上不用点灯了。",
        },
        ["PotatoMine13"] = new()
        {
            Characteristics = "被炸到的僵尸会麻痹。",
            Description = "每道闪电还会再跳向两只僵尸。",
            Introduction = "它的闪电学会了拐弯，一道能跳好几只僵尸。土豆说这叫串门，僵尸们不觉得这是做客。",
        },
        ["PotatoMine21"] = new()
        {
            Characteristics = "潜在地下，不出土，也不会自己爆炸。",
            Description = "在地底下打隧道的地雷。",
            Introduction = "它决定再也不出土了，在地底下打了一条又一条隧道，听说已经挖到了隔壁村。",
        },
        ["PotatoMine22"] = new()
        {
            Characteristics = "潜在地下，不出土，也不会自己爆炸。",
            Skill = "在最近的僵尸脚下引爆地面，冷却25秒。",
            Description = "在地底下找准僵尸的脚印。",
            Introduction = "它在地底下找准了僵尸的脚印，轻轻一拱，地面就炸开了花。僵尸们至今不知道是谁干的。",
        },
        ["PotatoMine23"] = new()
        {
            Characteristics = "潜在地下，不出土，也不会自己爆炸。",
            Skill = "在最近的僵尸脚下引爆地面，冷却25秒。",
            Description = "引爆的地面旁边还会再炸开三对小爆炸。",
            Introduction = "震完一下还不够，它在旁边又埋了几颗小土豆，一炸就是一串回响，像过年放的鞭炮。",
        },
        ["PotatoMine31"] = new()
        {
            Description = "爆炸带上魔法，留下一个把僵尸送回去的洞。",
            Introduction = "土豆地雷在地里挖到一颗亮晶晶的石头，从此炸出的坑会把僵尸送回老远的地方。它管这叫送客。",
        },
        ["PotatoMine32"] = new()
        {
            Description = "爆炸时射出五枚追踪魔法弹。",
            Introduction = "它学会了朝天放魔法弹，弹子会自己找僵尸。土豆说它们认路，其实它们只认僵尸的臭味。",
        },
        ["PotatoMine33"] = new()
        {
            Description = "等待时也会不时射出追踪魔法弹。",
            Introduction = "幻移灵矢不等爆炸，隔一会儿就放一支。它说攒着太闷，不如常出来透透气。",
        },
        ["SnowShooter11"] = new()
        {
            Description = "射出魔法冰球，冰冻更强。",
            Introduction = "寒冰射手跟村里的老冰匠学了三个冬天，终于能把冰球捏得又圆又冷，像一颗小月亮。",
        },
        ["SnowShooter12"] = new()
        {
            Description = "射出能击碎冰甲的大冰球，但射得慢些。",
            Introduction = "它的冰球大得要双手抱，打得慢些，却能把僵尸的冰甲砸个粉碎。它说慢工出细活。",
        },
        ["SnowShooter13"] = new()
        {
            Description = "每次命中还会在这一行铺下寒霜法阵。",
            Introduction = "每打中一次，它就在地上画一道霜纹。兔子们早上出门总要滑一跤，只好穿上了草鞋。",
        },
        ["SnowShooter21"] = new()
        {
            Description = "换成冰锥，伤害更高。",
            Introduction = "它把冰球削成了冰锥，尖得能在僵尸身上刻字。它刻的都是同一个字：冷。",
        },
        ["SnowShooter22"] = new()
        {
            Skill = "在目标所在位置落下20枚冰锥，冷却30秒。",
            Description = "仍用冰锥作战，还能召来一阵冰锥雨。",
            Introduction = "它学会了召冰雹。兔奶奶提醒它别砸到菜园，它想了想，把冰雹都落在了僵尸头上。",
        },
        ["SnowShooter23"] = new()
        {
            Skill = "落下一道50枚冰锥的斜向弹幕，冷却30秒。",
            Description = "冰雹换成了一道长长的斜向冰锥弹幕。",
            Introduction = "凛冬王座一抬手，一排冰锥就斜着落下来，像下了一场有棱有角的雨。",
        },
        ["SnowShooter31"] = new()
        {
            Description = "冰弹能多穿透一只僵尸。",
            Introduction = "它的冰弹打穿一只僵尸以后还意犹未尽，非要再找一只。兔子们说它太较真。",
        },
        ["SnowShooter32"] = new()
        {
            Description = "命中时裂成四片小冰刺，星形飞散。",
            Introduction = "冰弹撞上僵尸就碎成四片，像一朵冰做的小花。它说这是送给月亮的，可惜都落在了僵尸身上。",
        },
        ["SnowShooter33"] = new()
        {
            Description = "命中时裂成十片小冰刺。",
            Introduction = "冰华绽裂一开花就是十片，僵尸们被扎得直跺脚。它站在原地，一脸无辜地吐着白气。",
        },
        ["Chomper11"] = new()
        {
            Description = "嚼得更快了。",
            Introduction = "大嘴花换了一副铁牙，嚼起僵尸来咯吱作响。它说这口牙是兔子们凑钱打的，要好好用。",
        },
        ["Chomper12"] = new()
        {
            Description = "嚼的时候攒能量，有僵尸靠近就连扔毒弹。",
            Introduction = "它边嚼边攒劲，一有僵尸靠近就往外吐毒弹。兔子们提醒它吃饭别说话，它表示这不是说话。",
        },
        ["Chomper13"] = new()
        {
            Description = "攒下的能量化作毒液激光。",
            Introduction = "攒下的劲化成了一道毒光，照到哪里，哪里的僵尸就开始后悔。",
        },
        ["Chomper21"] = new()
        {
            Description = "一口能同时咬住最前面的两只僵尸。",
            Introduction = "深渊巨噬一口能咬住两只僵尸，它说这样比较省时间，吃完还能早点睡。",
        },
        ["Chomper22"] = new()
        {
            Skill = "在面前张开黑洞，把这一行的僵尸吸过来，冷却30秒。",
            Description = "仍能一口咬住两只僵尸，还能张开黑洞。",
            Introduction = "它张大嘴打了个哈欠，面前就开了一个黑洞，把整行僵尸都吸了过来。它说自己只是饿了。",
        },
        ["Chomper23"] = new()
        {
            Skill = "张开一个向前飘去的黑洞，冷却30秒。",
            Description = "黑洞还会向前飘去。",
            Introduction = "这个黑洞还会自己往前飘，像一只出门觅食的大嘴。大嘴花在后面看着，很是欣慰。",
        },
        ["Chomper31"] = new()
        {
            Characteristics = "吃掉的僵尸会变成骷髅，替我们作战。",
            Description = "吃下去的僵尸会换个阵营。",
            Introduction = "它吃下的僵尸会变成骷髅，转身替花园站岗。骷髅们起初不太情愿，后来发现伙食还不错。",
        },
        ["Chomper32"] = new()
        {
            Characteristics = "吃掉的僵尸会变成暴走骷髅，替我们作战。",
            Description = "变出的是暴走骷髅。",
            Introduction = "这回吐出来的骷髅脾气很大，一出来就冲着老同事张牙舞爪。大嘴花说它们只是想家了。",
        },
        ["Chomper33"] = new()
        {
            Characteristics = "吃掉的僵尸会变成暴走骷髅；身边倒下的植物还能被救回来。",
            Description = "身边开出了彼岸之花。",
            Introduction = "它身边开出了一丛彼岸之花，倒下的植物闻一闻就能重新站起来。兔子们说这花只开给好邻居。",
        },
        ["GiftBox11"] = new()
        {
            Description = "更容易开出好植物。",
            Introduction = "礼盒在集市上换了一张新包装纸，拆开的东西都体面了不少。兔子们怀疑它偷偷挑过。",
        },
        ["GiftBox12"] = new()
        {
            Description = "开出史诗植物的机会更大。",
            Introduction = "它在盒底垫了一层金纸，据说能招来更好的运气。拆开的人常常愣上半天，然后大喊一声。",
        },
        ["GiftBox13"] = new()
        {
            Description = "开出传说植物的机会更大。",
            Introduction = "传说礼盒自己也不知道里面装了什么，这正是它的乐趣。它说，惊喜得先把自己吓一跳。",
        },
        ["PuffShroom11"] = new()
        {
            Description = "泡泡更有劲。",
            Introduction = "小喷菇每天对着水缸练吹泡泡，终于吹出了能打疼僵尸的那一种。水缸里的鱼很有意见。",
        },
        ["PuffShroom12"] = new()
        {
            Description = "泡泡带着孢子，会粘在僵尸身上。",
            Introduction = "它的泡泡里裹着孢子，沾到僵尸身上就甩不掉。僵尸们挠了一路，越挠越痒。",
        },
        ["PuffShroom13"] = new()
        {
            Description = "泡泡打中时还会炸开一小片。",
            Introduction = "泡泡打中僵尸时会砰地炸开，溅起一片孢雾。小喷菇说这是它的口头禅。",
        },
        ["PuffShroom21"] = new()
        {
            Description = "射程远了一格半。",
            Introduction = "它在帽子上开了一只小眼睛，看得比以前远了一大截。它最爱看的是天上的星星。",
        },
        ["PuffShroom22"] = new()
        {
            Skill = "在头顶凝出一颗孢子星，砸向最左边的僵尸，冷却20秒。",
            Description = "射程仍远，还能凝出孢子星。",
            Introduction = "它盯着星星看了太久，头顶竟凝出一颗孢子星。星星落下来，砸得僵尸眼冒金星。",
        },
        ["PuffShroom23"] = new()
        {
            Skill = "凝出一颗更大的孢子星，冷却20秒。",
            Description = "凝出的孢子星更大。",
            Introduction = "这一回凝出的星星更大，小喷菇托着它摇摇晃晃，像在顶一只月饼。",
        },
        ["SunShroom11"] = new()
        {
            Description = "产出萤火阳光。",
            Introduction = "阳光菇吃了一肚子萤火虫的光，吐出来的阳光都带着萤光，夜里看得格外清楚。",
        },
        ["SunShroom12"] = new()
        {
            Characteristics = "咬它的僵尸会被标上萤光。",
            Description = "谁咬它，谁就会亮起来。",
            Introduction = "谁咬它，谁身上就会亮起萤光。僵尸们在夜里亮成一串，像挂了一排灯笼。",
        },
        ["SunShroom13"] = new()
        {
            Characteristics = "咬它的僵尸会被标上萤光；死亡后炸开一团萤光云。",
            Description = "把一辈子的光都留给花园。",
            Introduction = "它倒下时会炸开一团萤光，像把攒了一辈子的光都送给了花园。",
        },
        ["SunShroom21"] = new()
        {
            Characteristics = "死亡后掉落阳光。",
            Description = "一开始就带着五个光源。",
            Introduction = "它一出土就揣着五个小光球，舍不得用，倒下时才撒给大家当阳光。",
        },
        ["SunShroom22"] = new()
        {
            Characteristics = "死亡后掉落阳光。",
            Skill = "把一个光源抛给这一行最右边的植物，冷却20秒。",
            Description = "仍带着光源，还能把光源抛给伙伴。",
            Introduction = "它学会了把光球抛给这一行最远的伙伴。抛得不太准，但大家都接得很认真。",
        },
        ["SunShroom23"] = new()
        {
            Characteristics = "死亡后掉落阳光。",
            Skill = "抛出两个光源，冷却20秒。",
            Description = "技能一次抛出两个光源。",
            Introduction = "圣洁星使一次抛两个光球，一个给伙伴，一个说是给月亮的，结果还是落在了伙伴身上。",
        },
        ["StarfruitGod11"] = new()
        {
            Characteristics = "星星能打到飞行的僵尸，还会追踪目标。",
            Description = "星星更强了。",
            Introduction = "蕴光杨桃的星星学会了拐弯，专挑飞在天上的僵尸打。它说天上那片地方也归花园管。",
        },
        ["StarfruitGod12"] = new()
        {
            Characteristics = "星星能打到飞行的僵尸，还会追踪目标；不等僵尸来也会开火。",
            Skill = "召来一颗超级星星，冷却25秒。",
            Description = "还能从天上唤来一颗超级星星。",
            Introduction = "它不等僵尸走近就开火，还能从天上唤来一颗超级星星。兔子们许愿时总会先看它一眼。",
        },
        ["StarfruitGod13"] = new()
        {
            Characteristics = "星星能打到飞行的僵尸，还会追踪目标；不等僵尸来也会开火。",
            Skill = "召来一颗超级星星，冷却25秒。",
            Description = "一起释放技能的杨桃越多，超级星星越强。",
            Introduction = "究极杨桃大帝一声令下，所有杨桃一起施法，星星一颗比一颗亮。它说团结就是光。",
        },
        ["Quincelet11"] = new()
        {
            Description = "落地时送来两份阳光。",
            Introduction = "榅桲在向日葵那里借了一小兜阳光，落地时分给大家，说是还人情。",
        },
        ["Quincelet12"] = new()
        {
            Description = "落地时治好同一格的植物。",
            Introduction = "它的果肉清香，落在受伤的植物旁边，叶子上的牙印就慢慢合上了。兔奶奶说这叫药食同源。",
        },
        ["Quincelet13"] = new()
        {
            Description = "落地时用魔法打击周围的僵尸。",
            Introduction = "榅桲从魔女那里学了一招，落地时溅起一圈紫光，把周围的僵尸吓得直眨眼。",
        },
        ["Quincelet21"] = new()
        {
            Description = "落地时冻住周围的僵尸。",
            Introduction = "它在雪地里睡了一晚，醒来浑身冰凉。落地时的那阵寒气，连僵尸都打了个喷嚏。",
        },
        ["Quincelet22"] = new()
        {
            Description = "落地时电得周围的僵尸发麻。",
            Introduction = "它在雷雨里跳了一夜的舞，落地时噼啪作响，周围的僵尸麻得连路都忘了怎么走。",
        },
        ["Quincelet23"] = new()
        {
            Description = "落地时让周围的僵尸中毒。",
            Introduction = "它说自己只是熟过了头，兔子们却不敢再尝。僵尸们尝了，后悔了。",
        },
    };

    /// <summary>
    /// Returns a copy with the prose fields and signature replaced; the record is a value type, so
    /// the caller's own is unchanged. Name, title, path, level, costs and health pass through:
    /// "SunFlower22" keeps its 550 sun and 2150 coins from PlantTable and gains its Skill line,
    /// while its damage becomes "" because the entry has none. The fields are overwritten whether
    /// or not an entry exists, so prose set in PlantTable would be lost here. This is also the step
    /// that turns their null strings into real ones, so records from the catalogue's list can be
    /// shown without null checks on those fields.
    /// </summary>
    public static IllustratedPlantData AddTo(IllustratedPlantData record)
    {
        // A key without an entry gives None, not null, so the copy below needs no special case.
        // "Brain00" and the prop cards take this way: they end with empty prose and an empty
        // signature, while "PeaShooter00" finds its entry and is signed with the game's title. The
        // test against None for the signature compares by value, because AlmanacText is a record;
        // an entry whose properties are all empty would count as None too and stay unsigned.
        var text = Entries.GetValueOrDefault(record.UpgradeKey, AlmanacText.None);
        return record with
        {
            damage = text.Damage,
            output = text.Output,
            skill = text.Skill,
            characteristics = text.Characteristics,
            description = text.Description,
            introduction = text.Introduction,
            signature = text == AlmanacText.None ? "" : GameApp.Title,
        };
    }
}
