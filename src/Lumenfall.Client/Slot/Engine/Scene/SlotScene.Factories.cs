using Lumenfall.Tables.Slots;

namespace Lumenfall;

// Where a title swaps in its own classes. The scene sets the record's values on whatever these return.
public partial class SlotScene
{
    protected virtual SlotManager NewSlotManager() => new();

    protected virtual BaseComponentManager NewComponentManager() => new();

    protected virtual BaseMediator NewMediator() => new();

    /// <summary>The title's own buttons and panels, each a direct subclass of the standard one that it replaces.</summary>
    protected virtual IEnumerable<BaseComponent> NewControls() => [];

    protected virtual BigWinsController NewBigWins() => new();

    protected virtual InfoGUIController NewPayTable() => new();

    protected virtual BetManager NewBetManager() => new();

    protected virtual CreditsManager NewCreditsManager() => new();

    protected virtual SpinAPIManager NewSpinManager() => new();

    protected virtual SymbolManager NewSymbolManager() => new();

    /// <summary>Called for every view of a symbol; see also <see cref="DressSymbol"/>.</summary>
    protected virtual SlotSymbol NewSymbol(int index) => new();

    protected virtual ReelManager NewReelManager() => new();

    protected virtual ReelHandler NewReel(int index) => Title.TallSymbols ? new ReelHandler_VariableSymbols() : new ReelHandler();

    protected virtual BaseLinesWaysManager NewLinesManager() =>
        Title.Pay != PayMode.Lines ? new WaysModeManager()
            : Title.Show.ManualLines ? new ManualLinesManager()
            : new AutomaticLinesManager();

    protected virtual CalculationManager NewCalculationManager() => new();

    protected virtual WinsManager NewWinsManager() => new();

    protected virtual Winbox NewWinbox() => new();

    protected virtual SymbolWinTextHandler NewWinTextHandler() => new();

    protected virtual WinTextBox NewWinTextBox() => new();

    protected virtual GameSoundHandler NewSoundHandler() => new();

    /// <summary>Asked for when the record has free spins. A <see cref="FreeSpinHandler"/> gets the popups and the scenery.</summary>
    protected virtual BaseFreeSpinHandler NewFreeSpinHandler() => new FreeSpinHandler();

    protected virtual BasePopup NewPopup(SlotPopup kind) => new();

    protected virtual BaseReSpinHandler? NewReSpinHandler() => null;

    /// <summary>It gets the record's mini-game triggers.</summary>
    protected virtual BaseMinigameHandler? NewMinigameHandler() => null;

    /// <summary>Asked for when the record has an expanding symbol.</summary>
    protected virtual BaseExpandingSymbol NewExpandingSymbol() => Title.Expanding?.Kind switch
    {
        ExpansionKind.Chosen => new ExpandingSymbolSelector(),
        ExpansionKind.Surrounding => new SurroundingSymbolExpander(),
        _ => new BaseExpandingSymbol(),
    };

    protected virtual ReelAnticipation NewAnticipation() => new();

    /// <summary>Asked for when the record has sticky symbols.</summary>
    protected virtual SymbolBlockingHandler NewSymbolBlocking() => new();

    /// <summary>Asked for when the record has a gamble.</summary>
    protected virtual TakeAndDoubleHandler NewGambleHandler() => new();

    protected virtual CenterCard NewCenterCard() => new();
}
