namespace Lumenfall.Practice;

/// <summary>Why a request was refused. The client picks its message and its recovery by the number.</summary>
public enum ErrorCode
{
    Unauthorized = 10,
    InvalidUserId = 12,
    GameNotFound = 33,
    UserAlreadyExists = 37,
    UserNotFound = 39,

    /// <summary>Bad input, and whatever else has no code of its own.</summary>
    SomethingWentWrong = 70,

    InsufficientFunds = 72,
    MiniGameNotFound = 111,
    InvalidMiniGameSymbol = 120,
    DailyEntryDepositTooLow = 122,
    DailyEntryPlayTooLow = 123,
    DailyEntryUsed = 124,
    CashbackNoDeposit = 126,
    CashbackDisabled = 134,
    InvalidGambleAmount = 135,
    GambleLimitReached = 136,

    /// <summary>For the cashback wheel alone: the client's message names it.</summary>
    WalletAmountExceeded = 400,
}
