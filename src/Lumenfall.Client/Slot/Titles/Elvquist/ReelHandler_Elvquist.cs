namespace Lumenfall.Elvquist;

/// <summary>A resumed series that was won on five reels shows a row of the first symbol on the sixth.</summary>
public sealed class ReelHandler_Elvquist : ReelHandler
{
    private const int FiveReels = 15;
    private const int Filler = 1;

    protected override void InitializeReelSymbols()
    {
        var pending = slotManager.GetPendingGame();
        if (pending.pendingGameToPlay == LoginResponseData.GameStateData.PendingGameType.FreeSpin
            && pending.previousSpinResult is { Count: FiveReels } grid)
            grid.AddRange([Filler, Filler, Filler]);
        base.InitializeReelSymbols();
    }
}
