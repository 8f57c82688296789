/*
 * Flies a chosen packet from its place in the cabinet to its slot in the row, and back again on a
 * click. Init must run first, since it finds the tile, hooks the click and remembers the cabinet
 * packet that OnClickDown returns to. Two flags govern clicks: one can be switched by
 * disableChange, the other is set for good once the packet leaves.
 */
namespace MoonGarden.Game;

/// <summary>A packet in the chosen row. A click gives it back to the cabinet, unless the level chose it.</summary>
public sealed class CardUp : Component
{
    public static readonly Template Template = new("Interface/CardUp", node =>
    {
        CardTile.Template.Create(node).Name = "Tile";
        node.Add(new CardUp());
    });

    private CardTile _tile = null!;
    private CardType _cardType;
    private CardDown _cardDown = null!;
    private string _plantName = "";
    private bool _disable;
    private bool _invalid;

    public CardType CardType => _cardType;

    public string GetPlantName() => _plantName;

    public bool GetDisable() => _disable;

    public bool GetInvalid() => _invalid;

    public void Init(CardDown cardDown, Vector2 targetPosition, bool disable)
    {
        _tile = Node.Part("Tile").Require<CardTile>();
        _tile.Button.Clicked += OnClickDown;
        (_cardDown, _cardType, _plantName) = (cardDown, cardDown.CardType, cardDown.GetPlantName());
        _disable = disable;
        Show();

        // Starts on top of the cabinet packet, so that the tween to the slot reads as the packet
        // moving across.
        Node.Position = cardDown.Node.Position;
        Node.TweenLocalPosition(targetPosition, 0.2f).Eased(Ease.Linear).InRealTime();
        _tile.Show(_cardType, _plantName);
    }

    /// <summary>Gives the packet back. Once it is on its way, further clicks do nothing.</summary>
    public void OnClickDown()
    {
        if (_disable || _invalid)
            return;

        // Set before TakeBack is called below, so GetInvalid already answers true for this packet
        // while the row reacts.
        _invalid = true;
        Node.KillTweens();
        Node.TweenPosition(_cardDown.Node.Position, 0.2f).Eased(Ease.Linear).InRealTime().OnComplete(() =>
        {
            // The cabinet packet may have been destroyed during the 0.2 seconds of flight; this
            // node goes either way.
            if (_cardDown.Node.IsLive)
                _cardDown.RecoverCardUp();
            Node.Destroy();
        });

        if (CardListUp.Instance.Exists())
            CardListUp.Instance.TakeBack();
        Tool.PlaySound("Tap", pause: true);
    }

    public void disableChange(bool disable)
    {
        if (disable == _disable)
            return;

        _disable = disable;
        Show();
    }

    private void Show()
    {
        _tile.Button.Interactable = !_disable;
        _tile.Tint(_disable ? CardTile.DisabledGrey : 1);
    }
}
