namespace MoonGarden.Game;

/// <summary>The pole vaulters run with a pole and jump once over the first plant they meet; until they land they never
/// stop to eat, and after that they walk and eat like any zombie.</summary>
public class Polevaulter : Ordzom
{
    /// <summary>How far the vault carries the zombie, in world units, and how long it is in the air.</summary>
    internal const float VaultLength = 1.8f, VaultSeconds = 0.6f;

    /// <summary>The run before the jump, over the walk after it.</summary>
    internal const float RunPace = 2.2f;

    /// <summary>The gilded kinds, which go over in a somersault.</summary>
    public bool Gold { get; init; }

    private bool _isJumping;
    private bool _alreadyJump;

    public bool IsJumping => _isJumping;

    public bool AlreadyJumped => _alreadyJump;

    protected override void StartCallback()
    {
        base.StartCallback();
        _animator?.SetFloat("Walk", 0);
        if (Gold)
            _animator?.SetFloat("JumpType", 1);
        if (!_alreadyJump)
            SetWalkSpeedAnimation(RunPace);
    }

    protected override void FrameStep()
    {
        base.FrameStep();
        JumpDetect();
    }

    public void JumpDetect()
    {
        if (_alreadyJump || _isCorpse || _zombieState != ZombieState.Walk)
            return;
        List<BiologyBody> seen = GetRangPlantList(0);
        if (seen.Count == 0)
            return;
        // On a defence path only a plant that stands on the path lifts the zombie.
        if (_pathList is { Count: > 0 } && !StandsOnPath(seen, _pathList))
            return;
        _alreadyJump = true;
        SetJumping(true);
        _animator?.SetTrigger("Jump");
        _animator?.SetFloat("Walk", 1);
    }

    private static bool StandsOnPath(List<BiologyBody> seen, List<List<int>> path)
    {
        foreach (BiologyBody body in seen)
        {
            foreach (List<int> cell in path)
            {
                if (cell[0] == body.GridX && cell[1] == body.GridY)
                    return true;
            }
        }

        return false;
    }

    public override void SetJumping(bool isJumping)
    {
        _isJumping = isJumping;
        if (isJumping)
        {
            _isAir = true;
            // The pole carries the zombie over the plant; its feet leave the ground and the run stops.
            SetWalkSpeedAnimation(0);
            Node.TweenX(Node.Position.X - VaultLength * _horizontal, VaultSeconds).Eased(Ease.OutQuad);
            return;
        }

        // The pole stays behind where it was planted.
        Hide("pole");
        if (Kind.Armour is { } pole)
            Drop(pole, order: -1);
        SetWalkSpeedAnimation(1);
        WalkAttack(false);
        _isAir = false;
    }

    /// <summary>The end of the vault clip: back on the ground.</summary>
    public void JumpEnd() => SetJumping(false);

    public override void WalkAttack(bool skillEnd)
    {
        if (_alreadyJump && !_isJumping)
            base.WalkAttack(false);
    }
}
