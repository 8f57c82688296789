namespace MoonGarden.Game;

// The plant buffs that sunflowers grant, and the unlocked upgrade stages.
public sealed partial class GameManager
{
    private const string ProduceSpeed = "ProduceSpeed";
    private const string AttackSpeed = "AttackSpeed";

    private readonly List<BuffData> _buffDataList = [];
    private List<string> _buffNameList = [];

    /// <summary>Raised when a plant buff comes or goes; not when one more plant grants a buff already on.</summary>
    public event Action? OnBuffChange;

    public List<string> GetBuffNameList() => _buffNameList;

    public void BuffAdd(string buffName, int buffSource)
    {
        List<string> before = [.. _buffNameList];
        _buffDataList.Add(new BuffData(buffName, buffSource));
        BuffNameExtract();
        ProduceSpeedBuffManage(before);
        AttackSpeedBuffManage(before);
    }

    public void BuffDel(string buffName, int buffSource)
    {
        List<string> before = [.. _buffNameList];
        int index = _buffDataList.FindIndex(buff => buff.buffName == buffName && buff.buffSource == buffSource);
        if (index >= 0)
            _buffDataList.RemoveAt(index);
        BuffNameExtract();
        ProduceSpeedBuffManage(before);
        AttackSpeedBuffManage(before);
    }

    public void BuffNameExtract() => _buffNameList = [.. _buffDataList.Select(buff => buff.buffName).Distinct()];

    public void BuffManage(List<string> before)
    {
        ProduceSpeedBuffManage(before);
        AttackSpeedBuffManage(before);
    }

    public void ProduceSpeedBuffManage(List<string> before) => AnnounceIfChanged(ProduceSpeed, before);

    public void AttackSpeedBuffManage(List<string> before) => AnnounceIfChanged(AttackSpeed, before);

    private void AnnounceIfChanged(string buffName, List<string> before)
    {
        if (before.Contains(buffName) != _buffNameList.Contains(buffName))
            OnBuffChange?.Invoke();
    }

    public bool IsPlantLevelUnlocked(string plantName, string plantLevel) => unlockedPlantLevelList.Contains(plantName + plantLevel);

    public void SetPlantLevelUnlocked(string plantName, string plantLevel)
    {
        string key = plantName + plantLevel;
        if (unlockedPlantLevelList.Contains(key))
            return;
        unlockedPlantLevelList.Add(key);
        GeneralCache.AddPlantLevel(key);
    }
}
