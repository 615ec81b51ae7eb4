using System.Diagnostics.CodeAnalysis;

namespace Lumenfall.Practice;

/// <summary>Thrown by a handler to answer with a coded error. Nothing is rolled back, so check first and act afterwards.</summary>
public sealed class Refusal(ErrorCode code, string message) : Exception(message)
{
    public ErrorCode Code { get; } = code;

    public static void Unless([DoesNotReturnIf(false)] bool condition, string message, ErrorCode code = ErrorCode.SomethingWentWrong)
    {
        if (!condition)
            throw new Refusal(code, message);
    }

    /// <summary>The refusal that an exception stands for, or null when it is a fault of the server's own.</summary>
    internal static Refusal? From(Exception error) => error switch
    {
        Refusal refusal => refusal,
        InvalidDataException => new Refusal(ErrorCode.SomethingWentWrong, error.Message),
        _ => null,
    };
}
