namespace MoonGarden.Game;

/// <summary>
/// The seed cabinet's libraries. Outside the Free gameplay it holds the one library of owned plants; in the Free gameplay
/// three, of plants, met zombies and prop cards, with a tab each.
/// </summary>
public sealed class SeedChooser(Node normalCardLibrary, Node plantCardLibrary, Node zombieCardLibrary, Node propCardLibrary, Image[] tabs)
    : Singleton<SeedChooser>
{
    private readonly Node _normalCardLibrary = normalCardLibrary;
    private readonly Node _plantCardLibrary = plantCardLibrary;
    private readonly Node _zombieCardLibrary = zombieCardLibrary;
    private readonly Node _propCardLibrary = propCardLibrary;
    private readonly Image[] _tabs = tabs;
    private int _currentLibrary;

    public static bool IsFree => GameLevelList.gameplayType == GameplayType.Free;

    public void OnClickChangeLibrary(int library)
    {
        if (library == _currentLibrary)
            return;
        SetCurrentLibrary(library);
        Tool.PlaySound("Tap", pause: true);
    }

    public void SetCurrentLibrary(int library)
    {
        _currentLibrary = library;
        SetLibraryOrder();
    }

    /// <summary>The current library comes to the front and the others are put away behind it.</summary>
    public void SetLibraryOrder()
    {
        if (_currentLibrary == 0)
            return;

        Node[] libraries = [_plantCardLibrary, _zombieCardLibrary, _propCardLibrary];
        for (int i = 0; i < libraries.Length; i++)
        {
            bool current = i + 1 == _currentLibrary;
            libraries[i].Active = current;
            if (current)
                libraries[i].BringToFront();
            _tabs[i].Picture = Assets.Picture("Interface/Cards/Tab#" + (i switch { 0 => "Plant", 1 => "Zombie", _ => "Prop" })
                + (current ? "+Current" : ""));
            _tabs[i].Node.LocalPosition = _tabs[i].Node.LocalPosition with { X = TabX + (current ? TabOut : 0) };
        }
    }

    /// <summary>Where the tabs hang on the cabinet's right side, and how far the current one stands out.</summary>
    public const float TabX = 660, TabOut = 22;

    protected override void Start()
    {
        _normalCardLibrary.Active = !IsFree;
        if (!IsFree)
        {
            _zombieCardLibrary.Destroy();
            _propCardLibrary.Destroy();
            foreach (Image tab in _tabs)
                tab.Node.Destroy();
        }

        _currentLibrary = IsFree ? 1 : 0;
        SetLibraryOrder();
    }
}
