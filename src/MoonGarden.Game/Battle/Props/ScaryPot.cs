/*
 * Runs one jar from setup to its contents. Init stores the arrangement, marks the cell and listens
 * for grid clicks; an accepted click stops listening and triggers the hammer animation, and the
 * content waits until that clip calls OnJarBroken. OnJarBroken then drops the content, throws the
 * shards and clears the cell's mark. Two flags keep this one-way: the click counts once, and so
 * does the break.
 */
namespace MoonGarden.Game;

/// <summary>A jar of the jar game: the player breaks it with a click, and out comes a card, a zombie or suns.</summary>
public sealed class ScaryPot(Animator animator, Sprite jarSprite) : Component
{
    private readonly Animator _animator = animator;
    private readonly Sprite _jarSprite = jarSprite;
    private JarArrange _jarArrange;
    private bool _isJarClicked;
    private bool _isInit;

    // What the cursor held before this tick's input: a card played on the jar's cell has left the hand by the time the
    // click reaches the jar, and must not break it.
    private HandheldType _heldBefore = HandheldType.None;

    public JarArrange Arrange => _jarArrange;

    public bool IsJarClicked => _isJarClicked;

    public bool IsBroken { get; private set; }

    public static string JarName(JarType jarType) => jarType switch
    {
        JarType.Plant => "JarPlant",
        JarType.Zombie => "JarZombie",
        _ => "JarNormal",
    };

    /// <summary>
    /// Cuts the leading "Jar" from the picture name: JarType.Plant gives JarPlant, then Plant, then
    /// ScaryPotFragmentPlant. Names from JarName must therefore keep that three-letter start.
    /// </summary>
    public static string FragmentName(JarType jarType) => "ScaryPotFragment" + JarName(jarType)[3..];

    public void Init(JarArrange jarArrange)
    {
        _jarArrange = jarArrange;
        _isInit = true;
        SetJarSprite();
        if (PlantingManager.Instance.Exists())
            PlantingManager.Instance.SetLawnJarState(jarArrange.gridX, jarArrange.gridY, true);
        if (LawnGridList.Instance.Exists())
            LawnGridList.Instance.OnClickGrid += OnGridClick;
        // A zombie still in its jar is counted from setup on, before it is created.
        if (jarArrange.jarThing == JarThing.Zombie && ZombieManager.Instance.Exists())
            ZombieManager.Instance.SmashingJarZombieCountChange(1, null);
    }

    public void SetJarSprite() => _jarSprite.Picture = Tool.SpriteGet("Prop/Jar/" + JarName(_jarArrange.jarType) + "1");

    protected override void Update() => _heldBefore = Held();

    protected override void OnDestroy()
    {
        // After an accepted click the handler is already gone, and removing it again does nothing.
        if (_isInit && LawnGridList.Instance.Exists())
            LawnGridList.Instance.OnClickGrid -= OnGridClick;
    }

    public void OnGridClick(int gridX, int gridY, float position)
    {
        if (_isJarClicked || gridX != _jarArrange.gridX || gridY != _jarArrange.gridY)
            return;
        // The hand must be empty both before this tick's input and now: the first test catches a
        // card just played on this cell, the second one just picked up. A stopped clock or a
        // pointer over the interface also leaves the jar whole.
        if (Time.Scale == 0 || _heldBefore != HandheldType.None || Held() != HandheldType.None || Input.IsOverInterface)
            return;
        _isJarClicked = true;
        LawnGridList.Instance.OnClickGrid -= OnGridClick;
        _animator.SetTrigger("Hammer");
        Tool.PlaySound("Swing");
    }

    /// <summary>The hammer lands: the content comes out, shards fly and the cell is free again.</summary>
    public void OnJarBroken()
    {
        if (IsBroken)
            return;
        // Set before the drop, so a repeated call cannot give the content twice.
        IsBroken = true;
        OnJarDrop();
        Vector2 at = Node.Position;
        if (EffectManager.Instance.Exists())
            EffectManager.Instance.CreateGround(FragmentName(_jarArrange.jarType), at + new Vector2(0, 0.8f), 0, _jarArrange.gridY);
        if (PlantingManager.Instance.Exists())
            PlantingManager.Instance.SetLawnJarState(_jarArrange.gridX, _jarArrange.gridY, false);
        Tool.PlaySound("VaseBreaking");
    }

    public void OnJarDrop()
    {
        Vector2 at = Node.Position + new Vector2(0, 0.5f);
        JarArrange jar = _jarArrange;
        // A case applies only while its manager exists; otherwise nothing comes out. A sunCount of
        // 0 gives no suns.
        switch (jar.jarThing)
        {
            case JarThing.Plant when CardSupportList.Instance.Exists():
                float lasts = IllustratedPlantDataList.GetPlantIsProp(jar.biologyName) ? 120 : 20;
                CardSupportList.Instance.AddCard(2, jar.biologyName, at * 100, jar.ability, Tool.GetAbilityShape(jar.ability), CardType.Plant, lasts);
                break;
            case JarThing.Zombie when ZombieManager.Instance.Exists():
                ZombieManager.Instance.CreateZombie(jar.biologyName, GameLevelList.GetZombiePosition(jar.gridX, jar.gridY), jar.gridX, jar.gridY);
                break;
            case JarThing.Sun when SunManager.Instance.Exists():
                for (int i = 0; i < jar.sunCount; i++)
                    SunManager.Instance.PlantProduceSun(at, SunColorType.Yellow, SunSizeType.Standard, SunAppearancesType.Jump);
                break;
        }
    }

    private static HandheldType Held() => HandheldManager.Instance.Exists() ? HandheldManager.Instance.CurrentHandheldType : HandheldType.None;
}
