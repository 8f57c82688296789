/*
 * Registers each event under "Event/" plus its class name, the key EventManager.TriggerEvent
 * builds from a level's event name, so renaming a class breaks the levels that list it.
 */
namespace MoonGarden.Game;

/// <summary>One template a level event, named as the levels name it.</summary>
internal sealed class EventTemplates : IContent
{
    public void Declare(Content content)
    {
        Event<BurningRabbitStraw>(content);
        Event<ComeRiceRollFlame>(content);
        Event<PeaShooterAdvanced>(content);
        Event<DropSteelScarecrow>(content);
        Event<ScarecrowIndestructible>(content);
        Event<FlyCrowSwarmAttack>(content);
        Event<PersistentZombie>(content);
        Event<LandFallingStarsFall>(content);
        Event<LandFallingStarsScarecrow>(content);
        Event<CherryBombProp>(content);
    }

    /// <summary>
    /// The component is created inside the lambda, so each run gets its own.
    /// </summary>
    private static void Event<T>(Content content) where T : LevelEvent, new() =>
        content.Template("Event/" + typeof(T).Name, node => node.Add(new T()));
}
