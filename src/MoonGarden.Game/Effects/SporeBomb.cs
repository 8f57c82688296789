/*
 * Shows a spore level as a blob's size and, on request, flies the blob into a star. SetLevel can
 * be called at any time; Absorb only stores the target and callback, and Update does the flying.
 * Near the star a short shrink begins, and its end reports the level and destroys the node.
 */
namespace MoonGarden.Game;

/// <summary>The blob of spores on a zombie, sized by how many it carries; a spore star can draw it in.</summary>
public sealed class SporeBomb(Node shape) : Component, ISporeLevel
{
    private const float ShrinkSeconds = 0.1f;

    private readonly float _baseScale = 0.55f;
    private readonly float _addScale = 0.12f;
    private readonly float _moveSpeed = 9;
    private readonly float _moveDistanceToScale = 0.3f;
    private int _currentLevel;
    private bool _isMoving;
    private bool _isScaling;
    private Action<int>? _absorbCallback;
    private Node? _targetTransform;

    public int Level => _currentLevel;

    public void SetLevel(int level)
    {
        _currentLevel = level;
        // Level 1 gives 0.55 and level 5 gives 1.03; from level 15 the size stays at 2.2, though
        // the stored level goes on rising.
        shape.Scale = new Vector2(MathF.Min(_baseScale + _addScale * (_currentLevel - 1), 2.2f));
    }

    /// <summary>Flies to the star, and tells it its level as it vanishes into it.</summary>
    public void Absorb(Node target, Action<int> callback)
    {
        (_targetTransform, _absorbCallback, _isMoving) = (target, callback, true);
    }

    protected override void Update()
    {
        if (!_isMoving)
            return;
        // If the star vanishes first, the blob goes too, without reporting its level.
        if (!_targetTransform.Exists())
        {
            Node.Destroy();
            return;
        }

        Vector2 to = _targetTransform!.Position - Node.Position;
        float step = _moveSpeed * Time.Delta;
        // Snapping to the star within one step prevents overshooting and avoids normalizing a zero
        // vector.
        Node.Position = to.Length() <= step ? _targetTransform.Position : Node.Position + Vector2.Normalize(to) * step;
        // The flag starts the shrink once; the blob goes on following the star meanwhile.
        if (!_isScaling && Vector2.Distance(Node.Position, _targetTransform.Position) < _moveDistanceToScale)
        {
            _isScaling = true;
            shape.TweenAlpha(0, ShrinkSeconds).Eased(Ease.InBack);
            shape.TweenScale(0, ShrinkSeconds).Eased(Ease.InBack).OnComplete(() =>
            {
                // The level is read here and not in Absorb, so a change made during the flight
                // counts.
                _absorbCallback?.Invoke(_currentLevel);
                Node.Destroy();
            });
        }
    }

    protected override void OnDisable() => shape.KillTweens();
}
