namespace MoonGarden.Tests;

/// <summary>
/// The almanac over the pause menu, listened to through the real mix: its taps must not wake the battle's own sounds, which
/// the pause has cut off.
/// </summary>
public sealed class AlmanacSoundTests : IDisposable
{
    private const string BattleSound = "Laser";

    private readonly HeadlessGame _game = new();
    private readonly List<string> _started = [];

    public AlmanacSoundTests()
    {
        // Only the battle's sound makes a noise, so whatever is heard is that sound let loose again.
        var tone = AudioClip.Load(Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", "long-tone.ogg"));
        Mixer.Current = new Mixer();
        Scenes.Lasting.Add(new AudioManager(name =>
        {
            _started.Add(name);
            return name == "Sound/" + BattleSound ? tone : null;
        }));
    }

    public void Dispose()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        _game.Dispose();
    }

    [Fact]
    public void EveryButtonAndCardOfTheAlmanacLeavesThePausedBattleSilent()
    {
        GeneralCache.AddPlant("PeaShooter");
        GeneralCache.AddZombie("Ordzom");
        Places.Open(_game.World, "Venture1_1");
        _game.Run(3);
        GameManager.Instance.ChangeGameState(GameState.Fight);
        Tool.PlaySound(BattleSound);
        Assert.True(Loudness() > 0.1f);

        Click("菜单");
        Assert.Equal(0, Loudness());
        Click("图鉴");
        // The tabs, a plant's card and one of its stages, a zombie's card, the index's own button, and the way out.
        foreach (string name in new[] { "Tab植物", "PeaShooter", "豌豆巨星", "Tab僵尸", "Ordzom", "Tab首页", "PlantsButton", "关闭" })
        {
            Click(name);
            Assert.True(Loudness() == 0, $"{name} woke the battle's sounds");
        }
        Assert.False(Tool.IsOpenAlmanac);
        Assert.Contains("Sound/Tap", _started);
        Assert.Contains("Sound/ButtonClick", _started);
    }

    private void Click(string name)
    {
        _game.Click(name);
        _game.Run(0.4f);
    }

    private static float Loudness()
    {
        // A channel that stops or starts ramps over a few samples, so the first half is left out.
        var samples = new float[Mixer.SampleRate / 5];
        Mixer.Current.Mix(samples);
        return samples[(samples.Length / 2)..].Max(MathF.Abs);
    }
}
