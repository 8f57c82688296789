/*
 * Creates a child node for each event named in the level's eventList and keeps it by name, so that
 * EndEvent can find and destroy it.
 */
namespace MoonGarden.Game;

/// <summary>Starts the level's named events with the battle, one object each, and ends one by name.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<string, Node> _eventList = [];

    public IReadOnlyCollection<string> Running => _eventList.Keys;

    protected override void Start()
    {
        List<string>? names = GameLevelList.GetGameLevel().eventList;
        if (names is not { Count: > 0 })
            return;
        foreach (string name in names)
            TriggerEvent(name);
    }

    public void TriggerEvent(string eventName)
    {
        // A name listed twice starts one event; once ended, it can be triggered again.
        if (_eventList.ContainsKey(eventName))
            return;
        _eventList[eventName] = Tool.PrefabGet("Event/" + eventName).Create(Node);
    }

    public void EndEvent(string eventName)
    {
        if (!_eventList.Remove(eventName, out Node? running))
            return;
        running.Destroy();
    }
}
