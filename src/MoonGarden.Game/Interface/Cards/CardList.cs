/*
 * Creates the cards of the bar and passes sun and cooldown changes on to them. Start adds the
 * level's own cards and subscribes to the game state; the change to Fight adds the mascot's card
 * where it is allowed. The counter _count gives the next free slot, so Add and ClearCards must
 * keep it in step with the cards in the bar.
 */
namespace MoonGarden.Game;

/// <summary>The card bar: the level's own cards from the start, then the chosen cards and the mascot's at the fight.</summary>
/// <remarks>Every child of this node is a card. The mascot's card is one too, though it stands in its box by the house.</remarks>
public sealed class CardList(Vector2 mascotSpot) : Singleton<CardList>
{
    public const int Capacity = 14;

    private readonly Template _card = CardTemplate.Template;
    private readonly float _cardWidth = 96;
    private readonly Vector2 _mascotSpot = mascotSpot;
    private int _count;

    public int Count => _count;

    /// <summary>
    /// Leaves out children already marked as doomed, so a card on its way out gets no more updates.
    /// </summary>
    public IEnumerable<Card> Cards => Node.Children.Where(child => !child.IsDoomed).Select(child => child.Require<Card>());

    public Card Add(string plantName, int addCount, CardType cardType, Node? parent = null)
    {
        Node node = _card.Create(parent ?? Node);
        Card card = node.Require<Card>();
        if (plantName == Card.Mascot)
        {
            node.LocalPosition = _mascotSpot;
            node.Image("Interface/Cards/MascotBox", 0, -38, 170, 130).Node.SiblingIndex = 0;
        }

        // The slot comes from the count before it grows: with two cards present the next stands at
        // x = 192. Init ignores this position for the mascot.
        card.Init(cardType, plantName, new Vector2(_cardWidth * _count, 0), null, "", false, false, false, false, -1);
        _count += addCount;
        return card;
    }

    public void AddOwnCards()
    {
        foreach (BringOwnCard own in GameLevelList.GetGameLevel().bringOwnCardList)
            Add(own.biologyName, 1, own.cardType);
    }

    public void ClearCards()
    {
        Tool.ClearChild(Node);
        // Without this reset the next cards would start to the right of the emptied slots.
        _count = 0;
    }

    public void SetSunEnough()
    {
        foreach (Card card in Cards)
            card.SetSunEnough();
    }

    public void CompleteCardCooldown(string plantName)
    {
        foreach (Card card in Cards.Where(card => card.BiologyName == plantName))
            card.CompleteCooldownImmediately();
    }

    public void OnGameStateChange(GameState gameState)
    {
        if (gameState != GameState.Fight)
            return;

        GameLevel level = GameLevelList.GetGameLevel();
        // The mascot's card adds 0 to the count, since it stands outside the row and must not use
        // up a slot.
        if (GeneralCache.GetPlantList().Contains(Card.Mascot) && !level.noQuincelet
            && GameLevelList.gameplayType is not (GameplayType.Zombie or GameplayType.Jar))
            Add(Card.Mascot, 0, CardType.Plant, Node);
    }

    protected override void Start()
    {
        AddOwnCards();
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange += OnGameStateChange;
    }

    protected override void OnDestroy()
    {
        // Mirrors the subscription in Start, so the manager does not go on calling a destroyed
        // bar.
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= OnGameStateChange;
    }
}
