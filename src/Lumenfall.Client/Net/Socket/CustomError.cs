namespace Lumenfall;

/// <summary>What a game's socket server says when it refuses a connection.</summary>
public sealed class CustomError
{
    public string? message;
    public ErrorData? data;

    public static CustomError From(SocketFailure failure) =>
        AppJson.TryRead(failure.ToJson(), out CustomError? error) ? error! : new() { message = failure.Message };

    public override string ToString() => $"[CustomError {message}, {data?.code}, {data?.content}]";
}

public sealed class ErrorData
{
    public int code;
    public string? content;
}
