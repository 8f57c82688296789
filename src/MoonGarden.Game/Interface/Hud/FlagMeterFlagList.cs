namespace MoonGarden.Game;

/// <summary>The flags on the progress meter, one a round, evenly along it; the last stands at its end.</summary>
public sealed class FlagMeterFlagList : Component
{
    private readonly Template _flagPrefab = FlagMeterFlag.Template;
    private readonly float _flagPositionMin = -150;
    private readonly float _flagPositionMax = 150;
    private readonly List<Node> _flagList = [];
    private List<List<List<ZombieCreate>>> _round = [];

    public IReadOnlyList<Node> Flags => _flagList;

    public void Init(List<List<List<ZombieCreate>>> rounds)
    {
        _round = rounds;
        ClearFlag();
        CreateFlag();
    }

    public void ClearFlag()
    {
        Tool.ClearChild(Node);
        _flagList.Clear();
    }

    public void CreateFlag()
    {
        int count = _round.Count;
        for (int i = 1; i <= count; i++)
        {
            Node flag = _flagPrefab.Create(Node);
            flag.Require<FlagMeterFlag>().Init(new Vector2(_flagPositionMin + (_flagPositionMax - _flagPositionMin) / count * i, 0));
            _flagList.Add(flag);
        }
    }

    /// <summary>The flag of a round rises a second after its last wave has started.</summary>
    public void RoundChange(int currentRound, int currentWave)
    {
        if (currentRound < _round.Count && currentRound < _flagList.Count && currentWave + 1 == _round[currentRound].Count)
        {
            Node flag = _flagList[currentRound];
            this.After(1, () => flag.Require<FlagMeterFlag>().Rising());
        }
    }
}
