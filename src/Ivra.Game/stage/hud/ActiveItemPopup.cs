/*
 * Listens to PlayerManager.OnEvent_TimeValue from its creation to its destruction, and gives
 * speed-up and invincibility a countdown cell each. Other drop types are ignored.
 */
namespace Ivra.Stage;

/// <summary>Keeps a countdown for each timed pick-up that is running.</summary>
public sealed class ActiveItemPopup : Component
{
    public required Template cellTemplate;

    ActiveItemCell? Speed_cell, Super_cell;

    public void Setdata(MonsterDropData drop, float value)
    {
        if (drop.DropType == ItemType.SpeedUp)
            Start(ref Speed_cell, drop, value);
        else if (drop.DropType == ItemType.Super)
            Start(ref Super_cell, drop, value);
    }

    protected override void OnCreated() => PlayerManager.OnEvent_TimeValue += Setdata;

    protected override void OnDestroyed() => PlayerManager.OnEvent_TimeValue -= Setdata;

    void Start(ref ActiveItemCell? cell, MonsterDropData drop, float seconds)
    {
        // A cell destroys its node at zero, so the field may hold a dead one. A running cell
        // restarts and does not add up: 3 seconds left and a new 10 give 10. Otherwise the ref
        // parameter stores the new cell in the caller's field.
        if (cell.IsAlive() && cell.IsStartTimer)
            cell.RefreshCount(drop, seconds);
        else
            (cell = cellTemplate.Spawn(Node).Require<ActiveItemCell>()).SetData(drop, seconds);
    }
}
