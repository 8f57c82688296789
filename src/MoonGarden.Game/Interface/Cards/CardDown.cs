/*
 * Shows one packet of the cabinet and counts how often it has been taken into the chosen row. Init
 * must run first, as it finds the tile that the other methods draw on. AddCardUp raises the count
 * and RecoverCardUp lowers it; reaching the limit disables the packet, and dropping below it
 * enables the packet again. Show brings the button, tint and remaining number into line with these
 * fields.
 */
namespace MoonGarden.Game;

/// <summary>A packet in the seed cabinet, in the drawer that the catalogue gives it. A click puts it in the chosen row.</summary>
public sealed class CardDown : Component
{
    public static readonly Template Template = new("Interface/CardDown", node =>
    {
        CardTile.Template.Create(node).Name = "Tile";
        node.Add(new CardDown());
    });

    private readonly float _cardWight = 112;
    private readonly float _cardHeight = 132;
    private CardTile _tile = null!;
    private CardType _cardType;
    private string _plantName = "";
    private bool _disable;
    private int _count = 1;
    private int _useCount;

    // How many more of a packet that the level hands out several times can still be taken.
    private Label? _left;

    public CardType CardType => _cardType;

    public bool IsDisabled => _disable;

    public int UseCount => _useCount;

    public string GetPlantName() => _plantName;

    public void Init(CardType cardType, string plantName, bool disable, int count)
    {
        _tile = Node.Part("Tile").Require<CardTile>();
        _tile.Button.Clicked += OnClickDown;
        (_cardType, _plantName, _count) = (cardType, plantName, count);
        _disable = disable;
        // A packet that can be taken only once gets no label, so _left stays null.
        if (count > 1)
            _left = _tile.Image.Node.Caption("", 22, CardTemplate.Width / 2 - 22, CardTemplate.Height / 2 - 15, 64, 28);
        Show();

        Vector2 coordinate = cardType == CardType.Zombie
            ? IllustratedZombieDataList.GetIllustratedZombieData(plantName).coordinate
            : IllustratedPlantDataList.GetIllustratedPlantData(plantName).coordinate;
        // Catalogue coordinates start at 1 and rows run downwards: (3, 2) lands at (224, -132).
        Node.LocalPosition = new Vector2((coordinate.X - 1) * _cardWight, -(coordinate.Y - 1) * _cardHeight);
        _tile.Show(cardType, plantName);
    }

    public void OnClickDown()
    {
        if (!_disable)
            AddCardUp(false);
    }

    /// <summary>
    /// Does not look at _disable, which only OnClickDown checks, so code can add a packet that the
    /// player cannot click. The argument is for the tile in the row, not for this packet.
    /// </summary>
    public void AddCardUp(bool disable)
    {
        // The count changes only if the row accepted the packet; a full or absent row just plays a
        // sound.
        if (CardListUp.Instance.Exists() && CardListUp.Instance.Add(this, disable))
        {
            _useCount++;
            if (_useCount >= _count)
                disableChange(true);
            Show();
            Tool.PlaySound("Tap", pause: true);
        }
        else
        {
            Tool.PlaySound("Throw", pause: true);
        }
    }

    public void RecoverCardUp()
    {
        _useCount--;
        if (_disable && _useCount < _count)
            disableChange(false);
        Show();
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
        // With 3 allowed and 1 taken this reads "×2"; at the limit it is blank.
        if (_left is not null)
            _left.Text = _useCount < _count ? "×" + (_count - _useCount).ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }
}
