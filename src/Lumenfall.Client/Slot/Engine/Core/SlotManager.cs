namespace Lumenfall;

/// <summary>The front object of a slot game.</summary>
public abstract class SlotManager : BaseBehaviour, IManager<SlotManager>, IState<SlotState>
{
    public SlotManager GetManager() => this;

    public DataManager GetDataManager() => SlotSingleton.Instance.DataManager;

    public ShopType GetShopType() => GetDataManager().shopType;

    public abstract SlotState GetState();

    public abstract IContext<Context> GetContextManager();

    public abstract LoginResponseData.GameStateData GetPendingGame();

    public abstract AutoMode GetAutoMode();

    public abstract int GetWinsProcessPriority();

    public abstract long GetAccumulativeWin();

    public abstract CreditsManager.SlotCreditData GetSlotCreditData();

    public abstract int GetTotalBet(bool includeJackpot);

    public abstract float GetCurrentBet();

    public abstract int GetCurrentBetIndex();

    public abstract int GetBetCount();

    public abstract float GetBetValue(int index);

    public abstract int GetCurrentLinesPlayed();

    public abstract LinesMode GetLinesMode();

    public abstract LineType GetLineType();

    public abstract int GetTotalWays();
}
