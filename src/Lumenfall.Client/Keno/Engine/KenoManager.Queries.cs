using Lumenfall.Tables;

namespace Lumenfall.Keno;

// What the other pieces read of the game. Most answer with a harmless value when their manager is absent.
public partial class KenoManager
{
    public virtual KenoManager GetManager() => this;

    public virtual KenoState GetState() => kenoState;

    public WinState GetWinState() => winState;

    public AutoMode GetAutoMode() => autoMode;

    public KenoPlayResponse? GetPlayResponse() => kenoPlayResponse;

    public IContext<KenoContext> GetContextManager() => kenoContextManager;

    public ShopType GetShopType() => GetDataManager().shopType;

    public DataManager GetDataManager() => SlotSingleton.Instance.DataManager;

    public int GetBallDropCount() => BallDropCount;

    /// <summary>Whether the drop of this index, counted from 0, ends the draw.</summary>
    public bool IsLastDrop(int index) => index + 1 == BallDropCount;

    public KenoCell? GetCell(int value) => kenoMediator?.GetCell(value);

    public bool CanPickCell() => picksManager?.CanPickCell() ?? false;

    public bool AreEnoughCellsPicked() => picksManager?.AreEnoughCellsPicked() ?? false;

    public int GetCurrentPickCount() => picksManager?.GetCurrentPicksCount() ?? 0;

    public List<int> GetCurrentPicks() => picksManager?.GetCurrentPicks() ?? [];

    public int GetMinimumPicks() => picksManager?.GetMinimumPicks() ?? KenoTitle.MinimumPicks;

    public int GetMaximumPicks() => picksManager?.GetMaximumPicks() ?? 1;

    /// <summary>The bet level.</summary>
    public int GetCurrentBet() => kenoBetManager?.GetCurrentBet() ?? 0;

    /// <summary>What a round costs, in cents.</summary>
    public int GetTotalBet() => kenoBetManager?.GetTotalBet(true) ?? 1;

    public bool HasSufficientCredits() => kenoCreditsManager?.HasSufficientCredits() ?? false;

    public KenoCreditData GetKenoCreditData() => kenoCreditsManager?.kenoCreditData ?? default;

    public long GetAccumulativeWin() => kenoCreditsManager!.accumulativeTotalWin;

    public long GetFreeSpinPay() => kenoCreditsManager!.freePickData.payOut;

    public List<PickWin> GetPickWins() => [.. kenoWinManager?.Wins ?? []];

    public int GetWinForMatch(int matches) => (kenoWinManager?.GetWin(matches) ?? 0) * GetCurrentBet();

    /// <summary>What the last reply's matches pay by the client's own table.</summary>
    public int GetWin() => GetWinForMatch(kenoPlayResponse?.data.Matched.Count ?? 0);

    public float GetPostWinDelay() => kenoWinManager!.PostWinDelay;

    public float GetPostNoWinDelay() => kenoWinManager!.PostNoWinDelay;

    public float GetCreditsTweenTime() => kenoWinManager!.CreditsTweenTime;

    public bool ShouldShowNoWinMatches() => kenoWinManager!.ShowNoWinMatches;

    public bool IsLastFreeSpin() => freeSpinsManager?.IsLastFreeSpin() ?? false;

    public SoundController_Keno.ContainerWrapper GetPlatformSoundData() => kenoUIObjectManager?.platformSoundData ?? default;

    /// <summary>
    /// The login's unfinished game, with the picks that the card lacks left out, if it is a series of this title that can be
    /// played to its end. Anything less would leave the player with no picks, no taps and no way home.
    /// </summary>
    public LoginResponseData.GameStateData? GetPendingSeries()
    {
        var pending = GetDataManager().LoginData.data.gameStateData;
        pending.previousSpinResult = [.. (pending.previousSpinResult ?? []).Distinct().Where(pick => GetCell(pick) != null)];
        bool canResume = pending.pendingGameToPlay == LoginResponseData.GameStateData.PendingGameType.FreeSpin
            && pending.title == playAPIManager?.GetGameTitle()
            && pending.freeSpinCount > 0
            && pending.freeSpinCount <= pending.totalSpins
            && pending.previousSpinResult.Count >= GetMinimumPicks()
            && pending.previousSpinResult.Count <= GetMaximumPicks();
        return canResume ? pending : null;
    }
}
