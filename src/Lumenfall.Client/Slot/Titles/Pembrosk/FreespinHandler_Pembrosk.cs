/*
 * Turns four animal symbols wild while free spins run and back to normal when they end. Start and
 * end arrive as events subscribed in AddListeners, while a resumed series comes in through the
 * OnFreeSpinStateResume override. These paths meet in SetAnimalType, which changes the symbol data
 * held by slotManager, so a type stays until the next call.
 */
namespace Lumenfall.Pembrosk;

/// <summary>Makes the four animals wild for the length of the free spins.</summary>
public sealed class FreespinHandler_Pembrosk : FreeSpinHandler
{
    public int TigerSymbolIndex = 1;
    public int MonkeySymbolIndex = 2;
    public int BirdSymbolIndex = 3;
    public int FrogSymbolIndex = 4;

    public int[] Animals => [TigerSymbolIndex, MonkeySymbolIndex, BirdSymbolIndex, FrogSymbolIndex];

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
    }

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        // Set before the base resumes, so that the base's work already finds the animals wild.
        SetAnimalType(SymbolType.Wild);
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
    }

    private void OnFreeSpinsStart(int count) => SetAnimalType(SymbolType.Wild);

    private void OnFreeSpinsEnd(long win) => SetAnimalType(SymbolType.Normal);

    private void SetAnimalType(SymbolType type)
    {
        foreach (int animal in Animals)
            slotManager.GetSymbolData(animal)?.SetSymbolType(type);
    }
}
