namespace Lumenfall.Dev;

/// <summary>What a bad network can do to one request.</summary>
public enum RequestFault
{
    None,

    /// <summary>The request never arrives.</summary>
    DropRequest,

    /// <summary>The server acts, and its reply never arrives.</summary>
    DropReply,

    /// <summary>The reply comes seconds late.</summary>
    Delay,

    /// <summary>Something in between answers with an error, and the server hears nothing.</summary>
    Refuse,

    /// <summary>The server acts, and its reply arrives empty, cut short or as rubbish.</summary>
    Garble,
}
