namespace MoonGarden.Game;

/// <summary>
/// The conveyor belt that takes the card bar's place on belt levels: it draws free one-use cards from the level's weighted
/// bag at a fixed interval while it has room, packs them against its left end and scrolls its track.
/// </summary>
/// <remarks>Positions are the bar's own canvas units. Its cards are the children of <see cref="Cards"/>, one a slot, in order.</remarks>
public sealed class Conveyor(Node cards, Node track) : Singleton<Conveyor>
{
    private const float CardWidth = 98, CardBornX = 640, CardEndX = -553, CardY = 5;
    private const int MaxCardCount = 12;

    /// <summary>Canvas units a second that the cards and the track move.</summary>
    private const float CardMoveDistance = 160;

    /// <summary>The track's picture scrolls from here to there, then starts again: one tread apart.</summary>
    private const float TrackFromX = 200, TrackToX = -204;

    private readonly Node _cards = cards;
    private readonly Node _conveyorPrefab = track;
    private float _cardIntervalTime;
    private readonly WeightedBag _plantWeights = new();
    private Routine? _generateCardCoroutine;
    private Routine? _updateCardPositionCoroutine;

    public Node Cards => _cards;

    public IEnumerable<Card> BeltCards => _cards.Children.Where(child => !child.IsDoomed).Select(child => child.Require<Card>());

    protected override void Awake() => _cardIntervalTime = GameLevelList.Level.conveyorInterval;

    public void StartConveyor()
    {
        GameLevel level = GameLevelList.GetGameLevel();
        if (level.conveyorOne)
        {
            foreach (ConveyorWeight entry in level.conveyorPlantWeights)
            {
                for (int i = 0; i < entry.weight; i++)
                    MakeCard(entry);
                UpdateCardPosition(false);
            }
        }
        else
        {
            CreatePlantWeights();
            StartGenerateCardCoroutine();
        }

        MoveConveyor();
    }

    public void StartGenerateCardCoroutine()
    {
        _generateCardCoroutine?.Stop();
        _generateCardCoroutine = Run(Generate());
    }

    private IEnumerable<Wait> Generate()
    {
        while (true)
        {
            GenerateCard();
            yield return _cardIntervalTime > 0 ? Tool.waitForSecondsGet(_cardIntervalTime) : Wait.NextTick;
        }
    }

    /// <summary>One card, when the belt has room; a full belt lets the attempt go.</summary>
    public void GenerateCard()
    {
        if (BeltCards.Count() >= MaxCardCount || _plantWeights.Pool.Count == 0)
            return;
        MakeCard(GetRandomPlant());
        UpdateCardPosition(true);
    }

    /// <summary>One draw from the bag, which is refilled from the pool once it is empty.</summary>
    public ConveyorWeight GetRandomPlant() => _plantWeights.Draw();

    public void CreatePlantWeights() => _plantWeights.SetPool(GameLevelList.GetGameLevel().conveyorPlantWeights);

    public void ResetCurrentWeights() => _plantWeights.Reset();

    /// <summary>A boss's last gift: another pool, drawn from at once.</summary>
    public void ResetPlantWeights(List<ConveyorWeight> newConveyorPlantWeights) => _plantWeights.SetPool(newConveyorPlantWeights);

    /// <summary>Every card to its slot from the left end, gliding at the belt's speed or at once.</summary>
    public void UpdateCardPosition(bool easing)
    {
        int slot = 0;
        foreach (Card card in BeltCards)
        {
            Node node = card.Node;
            node.KillTweens();
            var target = new Vector2(CardEndX + CardWidth * slot++, CardY);
            if (easing)
                node.TweenLocalPosition(target, Vector2.Distance(node.LocalPosition, target) / CardMoveDistance).Eased(Ease.Linear);
            else
                node.LocalPosition = target;
        }
    }

    /// <summary>One tick later, when a planted card has left the belt, the rest close up.</summary>
    public void StartUpdateCardPositionCoroutine()
    {
        _updateCardPositionCoroutine?.Stop();
        _updateCardPositionCoroutine = Run(RepackNextTick());
    }

    private IEnumerable<Wait> RepackNextTick()
    {
        yield return Wait.NextTick;
        UpdateCardPosition(true);
        _updateCardPositionCoroutine = null;
    }

    public void MoveConveyor()
    {
        Node track = _conveyorPrefab;
        float seconds = MathF.Abs(track.LocalPosition.X - TrackToX) / CardMoveDistance;
        track.TweenLocalX(TrackToX, seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            track.LocalPosition = new Vector2(TrackFromX, track.LocalPosition.Y);
            MoveConveyor();
        });
    }

    private void MakeCard(ConveyorWeight entry)
    {
        Card card = CardTemplate.Template.Create(_cards).Require<Card>();
        card.Init(CardType.Plant, entry.plantName, new Vector2(CardBornX, CardY), [.. entry.ability], Tool.GetAbilityShape(entry.ability),
            true, true, true, false, -1);
    }
}
