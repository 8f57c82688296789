namespace MoonGarden.Game;

/// <summary>The queen's ghost: a sweep of nether fire as it rises, then arrows, a red ghost door and stabbing hands.</summary>
public class HellQueenGhost : BossBase
{
    private const float HandSpacing = 0.125f;
    private const float FireColumnSeconds = 0.2f;

    // The ghost is the short last stand of a long fight: its other skills are ready as soon as the sweep is over, and come
    // a little closer together than the queen's, so that even a ghost that falls fast shows them all.
    public HellQueenGhost() : base([new(10, 20, 3), new(10, 20, 3), new(10, 20, 3), new(1000, 1000, 0.1f)], 1.5f, 3, 0.1f) { }

    protected override void InitCallback() => _attackAudio = ["Sword2"];

    protected override void StartSkill(int skill) => _animator?.SetFloat("Skill", skill - 1);

    protected override int DamageLook(float share) => share > 0.5f ? 0 : share > 0 ? 1 : 2;

    public void Skill1Realize() => HellQueen.ReleaseSilents(this, CountByHealthQuarter());

    public void Skill2Realize() => HellQueen.RaiseDoor(this, "GhostDoorRed");

    public void Skill3Realize() => Run(StabHands(CountByHealthQuarter()));

    public void Skill4Realize() => Run(NetherFire());

    private IEnumerable<Wait> StabHands(int count)
    {
        for (int i = 0; i < count; i++)
        {
            (int column, int row) = PlantCellOrAny();
            Effect("SkeletonStabHand", GameLevelList.GetPlantPosition(column, row), SubjectLayer.GetBulletLayer(row))
                .Get<CellStrike>()?.Init(column, row);
            yield return Wait.Seconds(HandSpacing);
        }
    }

    /// <summary>Every cell burns once, column by column from the right, all rows of a column together.</summary>
    private static IEnumerable<Wait> NetherFire()
    {
        (int columns, int rows) = Lawn;
        for (int column = columns - 1; column >= 0; column--)
        {
            for (int row = 0; row < rows; row++)
            {
                Effect("NetherFire", GameLevelList.GetPlantPosition(column, row), SubjectLayer.GetBulletLayer(row))
                    .Get<CellStrike>()?.Init(column, row);
            }

            yield return Wait.Seconds(FireColumnSeconds);
        }
    }
}
