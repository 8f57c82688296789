namespace MoonGarden.Game;

/// <summary>
/// The hole that the cherry bomb's third path leaves over its blast: a moment later it throws chains through the nearest zombies,
/// 600 to each they touch, or black hands that drag a zombie into the hole, where it shrinks to nothing. It closes when the last
/// strand is back.
/// </summary>
public sealed class DemonRealm(Animator[] animators, Node[] chains, Node[] chainsRanges, Node[] blackHand, Node[] blackHandRanges) : Component
{
    private const float TwinkleFor = 5, ThrowAfter = 0.333f, EmptyClose = 0.8f, Beyond = 3, WayFactor = 2.5f * 0.03125f, Hold = 0.2f;

    // How far a hand reaches past its zombie: 0.8 and 2.4 of the strand's own measure, of which 2.5 make a unit of the lawn.
    private const float PastRight = 0.8f / 2.5f, PastLeft = 2.4f / 2.5f;

    public const string OpenHand = "Effect/BlackHand", ClosedHand = "Effect/BlackHandClose";

    private readonly Node[] _chains = chains, _chainsRanges = chainsRanges, _blackHand = blackHand, _blackHandRanges = blackHandRanges;
    private readonly Animator[] _animators = animators;
    private Animator _animator = animators[0];
    private int _blackHoleNumber = 1;
    private int _activeChainCount;
    private float _scale = 1;
    private bool _closing;

    public int _chainsCountMax;
    public int _blackHandCountMax;

    /// <summary>1 to 3 the shallow realm, 4 to 6 the chained one, 7 to 9 the deep one with hands.</summary>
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
            int tier = Math.Clamp((_blackHoleNumber - 1) / 3, 0, _animators.Length - 1);
            for (int i = 0; i < _animators.Length; i++)
                _animators[i].Node.Active = i == tier;
            _animator = _animators[tier];
            // Within a tier the number turns the picture, so that its realms do not all stand alike.
            _animator.Node.Rotation = (_blackHoleNumber - 1) % 3 * 40;
            // The core swells with the fourth power of the realm's size (5.06 times for the deep realm's 1.5), so that a
            // bigger realm's hole swallows the heart of its swirl.
            if (_animator.Node.Find("BlackHoleCenter") is { } core)
                core.Scale *= MathF.Pow(_scale, 3);
            Twinkle(_animator.Node);
        }
        Tool.PlaySound("BlackHole");
        Run(DelayedStart());
    }

    /// <summary>Each star of the picture drifts, pulses and shimmers on its own clock for the first five seconds.</summary>
    private void Twinkle(Node picture)
    {
        List<Node> stars = [.. picture.Children.Where(child => child.Name.StartsWith("star", StringComparison.Ordinal))];
        foreach (Node star in stars)
        {
            float delay = Rng.Range(0f, 0.5f);
            Vector2 size = star.Scale * Rng.Range(0.8f, 1.2f);
            star.Scale = size;
            if (star.Get<Sprite>() is { } sprite)
            {
                sprite.Color = sprite.Color with { A = Rng.Range(0.5f, 1f) };
                star.Sequence()
                    .Then(sprite.TweenAlpha(Rng.Range(0.3f, 0.8f), Rng.Range(0.5f, 1f)).Eased(Ease.InOutQuad))
                    .Then(sprite.TweenAlpha(Rng.Range(0.7f, 1f), Rng.Range(0.5f, 1f)).Eased(Ease.InOutQuad))
                    .Looped().Delayed(delay);
            }

            Vector2 home = star.LocalPosition;
            Vector2 drift = new(Away(Rng.Range(0.15f, 0.3f)), Away(Rng.Range(0.15f, 0.3f)));
            star.Sequence()
                .Then(star.TweenLocalPosition(home + drift * new Vector2(0.5f, 1.2f), Rng.Range(0.7f, 1.3f)).Eased(Ease.InOutSine))
                .Then(star.TweenLocalPosition(home + drift, Rng.Range(0.7f, 1.3f)).Eased(Ease.InOutCubic))
                .Then(star.TweenLocalPosition(home + drift * new Vector2(1.2f, 0.5f), Rng.Range(0.7f, 1.3f)).Eased(Ease.InOutSine))
                .Then(star.TweenLocalPosition(home, Rng.Range(0.7f, 1.3f)).Eased(Ease.InOutCubic))
                .Looped().Delayed(delay);
            star.Sequence()
                .Then(star.TweenScale(size * new Vector2(Rng.Range(1.1f, 1.3f), Rng.Range(1.1f, 1.3f)), Rng.Range(0.4f, 0.8f)).Eased(Ease.OutSine))
                .Then(star.TweenScale(size, Rng.Range(0.4f, 0.8f)).Eased(Ease.InOutQuad))
                .Then(star.TweenScale(size * new Vector2(Rng.Range(0.7f, 0.9f), Rng.Range(0.7f, 0.9f)), Rng.Range(0.4f, 0.8f)).Eased(Ease.OutSine))
                .Then(star.TweenScale(size, Rng.Range(0.4f, 0.8f)).Eased(Ease.InOutQuad))
                .Looped().Delayed(delay);
        }
        this.After(TwinkleFor, () => stars.ForEach(star => star.KillTweens())).InRealTime();
    }

    private static float Away(float amount) => Rng.Value > 0.5f ? amount : -amount;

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
        range.Active = true;
        range.Position = from;
        if (hand)
            Reach(strand, range, target, length, way, sound);
        else
            Lash(strand, range, target, length, way, sound);
    }

    /// <summary>The chain's links pay out behind its tip, which runs on ahead to the end of its way.</summary>
    private void Lash(Node strand, Node range, Vector2 target, float length, float way, string sound)
    {
        Node tip = strand.Find("Tip")!;
        Sprite arm = strand.Find("Arm")!.Require<Sprite>();
        float thickness = arm.Size.Y;
        arm.Size = new Vector2(0, thickness);
        tip.LocalPosition = Vector2.Zero;
        range.TweenPosition(target, way).Eased(Ease.Linear).OnComplete(range.Destroy);
        strand.Sequence()
            .Then(arm.TweenSize(new Vector2(length, thickness), way).Eased(Ease.Linear))
            .Join(tip.TweenLocalX(length, way).Eased(Ease.Linear))
            .Pause(Hold)
            .Call(() => Tool.PlaySound(sound))
            .Then(arm.TweenSize(new Vector2(0, thickness), 0.7f * way).Eased(Ease.Linear))
            .Join(tip.TweenLocalX(0, 0.7f * way).Eased(Ease.Linear))
            .Call(() => StrandBack(strand));
    }

    /// <summary>
    /// The hand is one picture, its arm repeated out of the hole as it grows, and it reaches past its zombie so that the palm,
    /// not the wrist, closes on it: further when it reaches back to the left. Reaching left it is mirrored, thumb up.
    /// </summary>
    private void Reach(Node strand, Node range, Vector2 target, float length, float way, string sound)
    {
        Sprite arm = strand.Find("BlackHand")!.Require<Sprite>();
        arm.Picture = Tool.SpriteGet(OpenHand);
        float thickness = MathF.Abs(arm.Size.Y) * (target.X < strand.Position.X ? -1 : 1);
        float reach = length + (target.X > strand.Position.X ? PastRight : PastLeft);
        arm.Size = new Vector2(0, thickness);
        range.TweenPosition(target, way).Eased(Ease.Linear).OnComplete(() =>
        {
            if (range.Get<Area>() is { } area)
                area.Enabled = false;
            arm.Picture = Tool.SpriteGet(ClosedHand);
        });
        strand.Sequence()
            .Then(arm.TweenSize(new Vector2(reach, thickness), way).Eased(Ease.Linear))
            .Pause(Hold)
            .Call(() => Tool.PlaySound(sound))
            .Then(arm.TweenSize(new Vector2(0, thickness), 0.7f * way).Eased(Ease.Linear))
            .Call(() => StrandBack(strand));
    }

    private void StrandBack(Node strand)
    {
        strand.Active = false;
        if (--_activeChainCount <= 0)
        {
            // The core goes out as the last strand comes home, and the glow behind it flares as the realm shuts.
            if (_animator.Node.Find("BlackHoleCenter") is { } core)
                core.Active = false;
            Close();
        }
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
