namespace Lumenfall;

/// <summary>How a REST request ended.</summary>
public class WebResponse
{
    /// <summary>Why a request failed. The client makes 10 and 995 to 999; the others come in the server's error bodies.</summary>
    public enum Code
    {
        None = 0,
        Success = 1,
        InvalidUserID = 12,
        UnAuthorized = 10,
        LoginAgain = 21,
        GameNotFound_Spin = 33,
        UserNotFound = 39,
        UserAlreadyExists = 37,
        UserAlreadyLogin = 56,
        SomethingWentWrong = 70,
        InsufficientFundsInWallet_Spin = 72,
        MinigameNotFound = 111,
        InvalidSymbol_Minigame = 120,
        TotalDepositInsufficient_DailyEntries = 122,
        TotalInvestmentInsufficient_DailyEntries = 123,
        DailyEntryBonusUsed = 124,
        NoDepositMade_Cashback = 126,
        CashbackDisabled = 134,
        InvalidWinAmount_TakeAndDouble = 135,
        MaxGambleLimitReached_TakeAndDouble = 136,
        WalletAmountExceeded = 400,
        Unknown = 995,
        EmptyResponse = 996,
        HttpError = 998,
        NetworkError = 999,
    }

    public int status;

    /// <summary>The reply was 2xx and its body's status 200.</summary>
    public bool success;

    /// <summary>The body as it came. Empty when there is none to read.</summary>
    public string result = "";

    public Code code;
}
