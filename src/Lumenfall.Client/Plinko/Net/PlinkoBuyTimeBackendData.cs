using Newtonsoft.Json;

namespace Lumenfall.Plinko;

/// <summary>The buy-time reply, as this game reads it.</summary>
public class PlinkoBuyTimeBackendData
{
    public int status { get; set; }
    public string? message { get; set; }
    public int code { get; set; }

    [JsonRequired]
    public BuyTime.Data data { get; set; } = new();
}
