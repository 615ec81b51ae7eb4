/*
 * Pairs the server's status with one ball's result; IsSuccess tests the status inside the body,
 * not the transport's own code.
 */
using Newtonsoft.Json;

namespace Lumenfall.Plinko;

/// <summary>The reply to a drop.</summary>
public class PlinkoBackendData
{
    private const int Success = 200;

    public int status { get; set; }

    [JsonRequired]
    public Data data { get; set; } = new();

    public string? message { get; set; }

    public int code { get; set; }

    [JsonIgnore]
    public bool IsSuccess => status == Success;
}
