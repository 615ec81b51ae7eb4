namespace Lumenfall;

/// <summary>Something that is set up from the slot manager alone.</summary>
public interface ISlotManager
{
    void Initialize(SlotManager slotManager);
}
