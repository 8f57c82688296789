namespace MoonGarden.Playtest;

/// <summary>
/// Clicks whatever a person could click on whatever screen is up, in and out of battles, with double clicks, pauses,
/// speed changes and stray keys, and notes every screen from which no click led anywhere.
/// </summary>
public sealed class Wanderer(int seed)
{
    /// <summary>Real seconds on one screen, with nothing on it to click, before it counts as a dead end.</summary>
    public const float DeadEndSeconds = 60;

    /// <summary>Real seconds on one screen that is not a running battle, whatever is clicked, before it counts as one that
    /// holds the player.</summary>
    public const float HoldingSeconds = 600;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] LikelyKeys = [Key.Escape, Key.Space, Key.Enter];

    private readonly Random _dice = new(seed);
    private string _screen = "";
    private double _screenSince, _lastTarget;

    /// <summary>Each screen, and how many times the walk came to it.</summary>
    public SortedDictionary<string, int> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>Each kind of battle that the walk went into, and how often.</summary>
    public SortedDictionary<string, int> Battles { get; } = new(StringComparer.Ordinal);

    /// <summary>The screens that held the walk, each once.</summary>
    public List<string> Stuck { get; } = [];

    public int Clicks { get; private set; }

    /// <summary>Acts once and lets the game run a moment; true when the screen it is on has held it too long.</summary>
    public bool Step(HeadlessGame game)
    {
        if (Scenes.Loaded.Count == 0)
        {
            game.Tick();
            return false;
        }

        Note();
        List<Node> targets = Targets();
        if (targets.Count > 0)
            _lastTarget = Time.RealNow;

        int roll = _dice.Next(100);
        if (roll < 55 && targets.Count > 0)
            Click(game, targets[_dice.Next(targets.Count)]);
        else if (roll < 63 && targets.Count > 0)
        {
            // A double click: the second press lands on the same spot, on whatever the first one left there.
            Vector2 point = HeadlessGame.MiddleOf(targets[_dice.Next(targets.Count)]);
            Clicks += 2;
            game.Point(point);
            game.Click(point);
            game.Click(point);
        }
        else if (roll < 75)
        {
            Clicks++;
            game.Click(AnyPoint(), _dice.Next(5) == 0 ? PointerButton.Secondary : PointerButton.Primary);
        }
        else if (roll < 80)
            game.Hold(AnyPoint(), (float)_dice.NextDouble());
        else if (roll < 86)
            game.Press(_dice.Next(3) == 0 ? Keys[_dice.Next(Keys.Length)] : LikelyKeys[_dice.Next(LikelyKeys.Length)]);
        else if (roll < 90)
            game.Run(1 + _dice.Next(10)); // A person who looks away for a while.

        game.Run(0.05f + (float)_dice.NextDouble() * 0.4f);
        return IsHeld();
    }

    /// <summary>What is up: the scenes, bottom first, and the windows over each.</summary>
    public static string Screen()
    {
        IEnumerable<string> parts = Scenes.Loaded.Select(scene =>
        {
            List<string> windows = [.. scene.Root.GetAll<Canvas>()
                .Where(canvas => canvas.Node.Name == "Windows")
                .SelectMany(canvas => canvas.Node.Children)
                .Where(window => window.Active && !window.IsDoomed)
                .Select(window => window.Name)];
            return windows.Count == 0 ? scene.Name : $"{scene.Name}[{string.Join(",", windows)}]";
        });
        return string.Join(" > ", parts);
    }

    /// <summary>Everything on the screen that would take a press at its middle, as a person sees it there.</summary>
    public static List<Node> Targets()
    {
        Vector2 half = Canvas.Size / 2;
        var targets = new List<Node>();
        foreach (Component component in Scenes.Top.Root.GetAll<Component>())
        {
            if (component is not IPointerTarget || !component.IsRunning || component.Node.IsDoomed || component is Button { Interactable: false })
                continue;
            Node node = component.Node;
            if (node.Get<Widget>() is null && node.Get<Area>() is null)
                continue;
            Vector2 point = HeadlessGame.OnScreen(HeadlessGame.MiddleOf(node));
            if (MathF.Abs(point.X) < half.X && MathF.Abs(point.Y) < half.Y && Input.TargetAt(point) == node && !targets.Contains(node))
                targets.Add(node);
        }
        return targets;
    }

    /// <summary>Forgets the screen it was on, as after the game was started anew.</summary>
    public void Restart() => (_screen, _screenSince, _lastTarget) = ("", Time.RealNow, Time.RealNow);

    private void Click(HeadlessGame game, Node target)
    {
        Clicks++;
        game.Point(HeadlessGame.MiddleOf(target));
        game.Click(target);
    }

    private Vector2 AnyPoint()
    {
        Vector2 half = Scene.ViewSize / 2;
        return Scenes.Top.Camera.Position + new Vector2(
            (float)(_dice.NextDouble() * 2 - 1) * half.X, (float)(_dice.NextDouble() * 2 - 1) * half.Y);
    }

    private void Note()
    {
        string screen = Screen();
        if (screen == _screen)
            return;
        if (screen == "Fight" && !_screen.StartsWith("Fight", StringComparison.Ordinal))
            Battles[$"{GameLevelList.gameplayType}"] = Battles.GetValueOrDefault($"{GameLevelList.gameplayType}") + 1;
        (_screen, _screenSince, _lastTarget) = (screen, Time.RealNow, Time.RealNow);
        Screens[screen] = Screens.GetValueOrDefault(screen) + 1;
    }

    private bool IsHeld()
    {
        bool deadEnd = Time.RealNow - _lastTarget > DeadEndSeconds;
        bool battleRuns = Scenes.Loaded.Count == 1 && _screen == "Fight" && Time.Scale > 0;
        if (!deadEnd && (battleRuns || Time.RealNow - _screenSince < HoldingSeconds))
            return false;
        if (!Stuck.Contains(_screen))
            Stuck.Add(_screen);
        return true;
    }
}
