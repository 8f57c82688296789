namespace MoonGarden.Game;

/// <summary>
/// The hole that the cherry bomb's third path leaves over its blast: a moment later it throws chains through the nearest zombies,
/// 600 to each they touch, or black hands that drag a zombie into the hole, where it shrinks to nothing. It closes when the last
/// strand is back.
/// </summary>
public sealed class DemonRealm(Animator animator, Node[] chains, Node[] chainsRanges, Node[] blackHand, Node[] blackHandRanges) : Component
{
    private const float ThrowAfter = 0.333f, EmptyClose = 0.8f, Beyond = 3, WayFactor = 2.5f * 0.03125f, Hold = 0.2f;

    private readonly Node[] _chains = chains, _chainsRanges = chainsRanges, _blackHand = blackHand, _blackHandRanges = blackHandRanges;
    private readonly Animator _animator = animator;
    private int _blackHoleNumber = 1;
    private int _activeChainCount;
    private float _scale = 1;
    private bool _closing;

    public int _chainsCountMax;
    public int _blackHandCountMax;

    public int BlackHoleNumber => _blackHoleNumber;

    public void SetBlackHoleNumber(int blackHoleNumber, float scale) => (_blackHoleNumber, _scale) = (blackHoleNumber, scale);

    public void SetChainsCountMax(int chainsCountMax) => _chainsCountMax = chainsCountMax;

    public void SetBlackHandCountMax(int blackHandCountMax) => _blackHandCountMax = blackHandCountMax;

    protected override void Start()
    {
        Node.Position += new Vector2(Rng.Range(-0.2f, 0.2f), Rng.Range(-0.2f, 0.2f));
        if (Node.Find("BlackHole") is { } hole)
        {
            hole.Scale *= _scale;
            // The deeper the realm, the colder and then the darker its swirl: grey, blue, violet.
            Color tint = _blackHoleNumber <= 3 ? Color.Hex("#c8c0c8") : _blackHoleNumber <= 6 ? Color.Hex("#a8d8ff") : Color.White;
            foreach (Sprite sprite in hole.GetAll<Sprite>())
                sprite.Color = tint;
        }
        Run(DelayedStart());
    }

    private IEnumerable<Wait> DelayedStart()
    {
        yield return Tool.waitForSecondsGet(ThrowAfter);
        Vector2 from = Node.Position;
        BiologyBase? last = GlobalZombie.Instance.Exists() ? GlobalZombie.Instance.GetNearestTarget(from) : null;
        if (last is null)
        {
            yield return Wait.RealSeconds(EmptyClose);
            Close();
            yield break;
        }

        List<BiologyBase> taken = [];
        for (int i = 0; i < Math.Min(_chainsCountMax, _chains.Length); i++)
        {
            if (i > 0 && (last = GlobalZombie.Instance.GetNearestTarget(from, taken)) is null)
                break;
            taken.Add(last!);
            _activeChainCount++;
            Throw(_chains[i], _chainsRanges[i], from, last!.BiologyBody.Collider.Bounds.Center, hand: false);
        }

        // The first hand goes where the last chain went, or to the nearest zombie; each later one looks anew.
        for (int i = 0; last is not null && i < Math.Min(_blackHandCountMax, _blackHand.Length); i++)
        {
            if (i > 0 && (last = GlobalZombie.Instance.GetNearestTarget(from, taken)) is null)
                break;
            taken.Add(last!);
            _activeChainCount++;
            Throw(_blackHand[i], _blackHandRanges[i], from, last!.BiologyBody.Collider.Bounds.Center, hand: true);
        }
    }

    /// <summary>A strand reaches out along the line to its target, a chain 3 units beyond it, holds a moment, and comes back.</summary>
    private void Throw(Node strand, Node range, Vector2 from, Vector2 target, bool hand)
    {
        Vector2 line = target - from;
        if (!hand && line.Length() >= 0.00001f)
            target += Beyond * Vector2.Normalize(line);
        float length = Vector2.Distance(from, target);
        float way = length * WayFactor;
        string sound = hand ? "Velocity" : "Chains";
        Tool.PlaySound(sound);

        strand.Active = true;
        strand.Position = from;
        strand.Rotation = MathF.Atan2(target.Y - from.Y, target.X - from.X) * 180 / MathF.PI;
        Node arm = strand.Find("Arm")!, tip = strand.Find("Tip")!;
        arm.Scale = new Vector2(0.01f, 1);
        tip.LocalPosition = Vector2.Zero;
        range.Active = true;
        range.Position = from;
        range.TweenPosition(target, way).Eased(Ease.Linear).OnComplete(() =>
        {
            if (!hand)
                range.Destroy();
            else
            {
                if (range.Get<Area>() is { } area)
                    area.Enabled = false;
                tip.Find("Open")!.Active = false;
                tip.Find("Closed")!.Active = true;
            }
        });
        strand.Sequence()
            .Then(arm.TweenScale(new Vector2(length, 1), way).Eased(Ease.Linear))
            .Join(tip.TweenLocalX(length, way).Eased(Ease.Linear))
            .Pause(Hold)
            .Call(() => Tool.PlaySound(sound))
            .Then(arm.TweenScale(new Vector2(0.01f, 1), 0.7f * way).Eased(Ease.Linear))
            .Join(tip.TweenLocalX(0, 0.7f * way).Eased(Ease.Linear))
            .Call(() => StrandBack(strand));
    }

    private void StrandBack(Node strand)
    {
        strand.Active = false;
        if (--_activeChainCount <= 0)
            Close();
    }

    private void Close()
    {
        if (_closing)
            return;
        _closing = true;
        _animator.SetTrigger("Death");
    }

    public void DestroySelf() => Node.Destroy();
}
