using System.Globalization;

namespace MoonGarden.Game;

/// <summary>The stage's title: large while the lawn is shown, then small beside the progress meter with the difficulty.</summary>
public sealed class StageName(Label textUp, Label textDown, Label textUpSmall, Label textDownSmall) : Component
{
    private readonly Label _TextUp = textUp;
    private readonly Label _TextDown = textDown;
    private readonly Label _TextUpSmall = textUpSmall;
    private readonly Label _TextDownSmall = textDownSmall;
    // On the plaque's night-blue: spring green, paper, and ember.
    private readonly Color _easyTextColor = Color.Hex("#c9ec74");
    private readonly Color _normalTextColor = Palette.Paper;
    private readonly Color _hardTextColor = Color.Hex("#ff9a7a");
    private string _stageName = "";

    public string SmallTitle => _TextUpSmall.Text;

    public static string Compose(GameplayType gameplay, string? stageName, int difficulty)
    {
        string prefix = gameplay switch { GameplayType.Custom => "自定义关卡", GameplayType.Free => "自由放置", _ => "" };
        if (gameplay is GameplayType.Custom or GameplayType.Free && !string.IsNullOrEmpty(stageName))
            prefix += "：";
        string word = difficulty switch { -1 => "休闲", 1 => "噩梦", _ => "标准" };
        return $"{prefix}{stageName}（{word}）";
    }

    public void OnGameStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.Preview:
                _TextUp.Text = _TextDown.Text = Fitted(_TextUp, _stageName, name => name);
                break;
            case GameState.Plant or GameState.Zombie when _TextUp.Node.IsLive && !_TextUp.Node.IsDoomed:
                _TextUp.TweenAlpha(0, 1).Eased(Ease.Linear);
                _TextDown.TweenAlpha(0, 1).Eased(Ease.Linear).OnComplete(() =>
                {
                    _TextUp.Node.Destroy();
                    _TextDown.Node.Destroy();
                });
                break;
            case GameState.Fight:
                ShowSmallTitle();
                _TextUpSmall.Node.Parent!.Active = true;
                break;
        }

        // Between sessions the next one's cards are chosen under the title: it names that session already.
        if (state != GameState.Fight && _TextUpSmall.Node.Parent!.Active)
            ShowSmallTitle();
    }

    private void ShowSmallTitle()
    {
        int difficulty = GameManager.Instance.Exists() ? GameManager.Instance.GameDifficulty : GeneralCache.GetGameDifficulty();
        string note = SessionNote();
        string name = Fitted(_TextUpSmall, _stageName, name => Compose(GameLevelList.gameplayType, name, difficulty) + note);
        _TextUpSmall.Text = _TextDownSmall.Text = Compose(GameLevelList.gameplayType, name, difficulty) + note;
        _TextUpSmall.Color = difficulty switch { -1 => _easyTextColor, 1 => _hardTextColor, _ => _normalTextColor };
    }

    /// <summary>
    /// The name, cut short with an ellipsis where the line that holds it would not fit one line of the label at its least
    /// size. A sandbox battle's title is the player's own, and may be of any length.
    /// </summary>
    internal static string Fitted(Label label, string name, Func<string, string> line)
    {
        float size = label.LeastFontSize > 0 ? label.LeastFontSize : label.FontSize;
        // Half a character of room at each end keeps the line off the frame around it.
        bool Fits(string shown) => Font.Measure(line(shown), size) <= label.Size.X - size;
        if (Fits(name))
            return name;

        // Cut between whole characters only, keeping the most that fit beside the ellipsis: fewer than all of them.
        int[] starts = StringInfo.ParseCombiningCharacters(name);
        (int low, int high) = (0, starts.Length - 1);
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (Fits(name[..starts[mid]].TrimEnd() + "…"))
                low = mid;
            else
                high = mid - 1;
        }
        return name[..starts[low]].TrimEnd() + "…";
    }

    /// <summary>On a level of several sessions, which one is being fought: the meter alone fills anew with each.</summary>
    public static string SessionNote()
    {
        int sessions = GameLevelList.Level.extraSessions + 1;
        return sessions > 1 && ZombieManager.Instance.Exists() ? $" 第{ZombieManager.Instance.Session}/{sessions}轮" : "";
    }

    protected override void Start()
    {
        _stageName = GameLevelList.GetGameLevel().title;
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange += OnGameStateChanged;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= OnGameStateChanged;
    }
}
