namespace Lumenfall;

/// <summary>How far the current spin's reply has come.</summary>
public enum SpinResponseStatus
{
    Ready,
    WaitingForResult,
    ResultReceived,
}
