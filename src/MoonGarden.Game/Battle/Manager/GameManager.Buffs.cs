using System.Buffers;

namespace MoonGarden.Game;

// The plant buffs that sunflowers grant, and the unlocked upgrade stages.
public sealed partial class GameManager
{
    private const string ProduceSpeed = "ProduceSpeed";
    private const string AttackSpeed = "AttackSpeed";

    private readonly List<BuffData> _buffDataList = [];
    private List<string> _buffNameList = [];

    /// <summary>Every plant on the lawn listens; a plain event would make a new list of them whenever one comes or goes.</summary>
    private readonly List<Action> _buffListeners = [];

    /// <summary>Raised when a plant buff comes or goes; not when one more plant grants a buff already on.</summary>
    public event Action? OnBuffChange
    {
        add
        {
            if (value is not null)
                _buffListeners.Add(value);
        }

        remove
        {
            int last = value is null ? -1 : _buffListeners.LastIndexOf(value);
            if (last >= 0)
                _buffListeners.RemoveAt(last);
        }
    }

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
        if (before.Contains(buffName) == _buffNameList.Contains(buffName))
            return;

        // Those that were listening when it changed all hear of it, as with an event, even if one stops listening.
        Action[] listeners = ArrayPool<Action>.Shared.Rent(_buffListeners.Count);
        int count = _buffListeners.Count;
        _buffListeners.CopyTo(listeners);
        for (int i = 0; i < count; i++)
            listeners[i]();
        Array.Clear(listeners, 0, count);
        ArrayPool<Action>.Shared.Return(listeners);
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
