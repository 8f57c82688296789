/*
 * Brings a sun into view, flies it to the counter and adds its value to SunManager's count.
 * SunManager takes the sun from a pool and calls either Init, for the sky, or PlantInit, for a
 * giver; both schedule SunGet after 0.6 seconds, and its flight ends in Arrive. Arrive shrinks the
 * sun to nothing before pooling it, so each way in must set position and scale again.
 */
namespace MoonGarden.Game;

/// <summary>One sun on the lawn. It shows itself, and a moment later flies to the counter on its own and pays.</summary>
public sealed class Sun(int sunValue, Animator animator) : Component
{
    /// <summary>Where the counter's sun sits, in world units.</summary>
    public static readonly Vector2 CounterPoint = new(-6.543f, 4.87f);

    private const float SkyTop = 6.3f;
    private const float CollectDelay = 0.6f;

    private readonly int _sunValue = sunValue;
    private readonly Animator _animator = animator;

    public int SunValue => _sunValue;

    /// <summary>Falls from the sky at one world unit a second.</summary>
    public void Init()
    {
        Node.Position = new Vector2(Rng.Range(-3.8f, 7.5f), SkyTop);
        Node.Scale = Vector2.One;
        float landing = Rng.Range(-3f, 2.4f);
        // Distance doubles as duration: a landing at 2.4 takes 3.9 seconds. SunGet cuts the fall
        // short after 0.6.
        Node.TweenY(landing, SkyTop - landing).Eased(Ease.Linear);
        this.After(CollectDelay, SunGet);
    }

    public void PlantInit(Vector2 position, SunAppearancesType appearancesType)
    {
        Node.Position = position;
        switch (appearancesType)
        {
            case SunAppearancesType.Jump:
                Node.Scale = Vector2.One;
                var landing = new Vector2(position.X + Rng.Range(-1f, 1f), position.Y - Rng.Range(0.3f, 0.5f));
                Node.TweenJump(landing, 0.8f, 1.6f).Eased(Ease.OutQuad);
                break;
            case SunAppearancesType.Enlarge:
                Node.Scale = Vector2.Zero;
                Node.TweenScale(1, 0.2f).Eased(Ease.InQuad);
                break;
            case SunAppearancesType.Gather:
                _animator.SetTrigger("Gather");
                Node.Scale = Vector2.Zero;
                Node.TweenScale(1, 0.5f).From(new Vector2(2.2f)).Eased(Ease.InQuad);
                break;
        }

        this.After(CollectDelay, SunGet);
    }

    public void SunGet()
    {
        // Stops a fall or a 1.6-second jump still under way, which would otherwise compete with
        // the flight for the node's position.
        Node.KillTweens();
        this.KillTweens();
        Node.TweenPosition(CounterPoint, 0.4f).Eased(Ease.OutQuad).OnComplete(Arrive);
    }

    private void Arrive()
    {
        // Pays on arrival, before the shrinking, so the count changes as the sun touches the
        // counter.
        if (SunManager.Instance.Exists())
            SunManager.Instance.ChangeSunCount(_sunValue);
        Node.TweenScale(0, 0.3f).Eased(Ease.Linear).OnComplete(() => Tool.ObjectPoolSet(Node));
    }
}
