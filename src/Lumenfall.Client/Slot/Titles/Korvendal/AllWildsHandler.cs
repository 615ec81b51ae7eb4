/*
 * Checks the visible symbols when its turn in the spin's process comes, and if all are the wild,
 * pays the bonus and hands each played line's share to the win box. The step ends within the same
 * call either way, and the next spin request clears the share.
 */
namespace Lumenfall.Korvendal;

/// <summary>Adds a fixed bonus to a spin whose every symbol is the wild.</summary>
public sealed class AllWildsHandler : ProcessComponent
{
    public int wildIndex;

    /// <summary>In cents, whatever the bet.</summary>
    public int Bonus;
    public WinText_Korvendal? winText;
    public readonly Signal OnAllWilds = new();

    public override void Begin(ProcessGroup processGroup)
    {
        if (slotManager.GetVisibleSymbols().All(symbol => symbol.SymbolIndex == wildIndex))
        {
            Events.Credits.AwardMiniGameWinnings.Dispatch(Bonus);
            int lines = slotManager.GetCurrentLinesPlayed();
            // Whole cents only: 1000 over 30 lines shows 33 on each, while the credits receive the
            // full 1000. With no lines the share is 0, which avoids a division by zero.
            winText?.SetBonus(lines > 0 ? Bonus / lines : 0);
            OnAllWilds.Invoke();
        }

        EndProcess();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
    }

    private void OnSpinRequestSent() => winText?.SetBonus(0);
}
