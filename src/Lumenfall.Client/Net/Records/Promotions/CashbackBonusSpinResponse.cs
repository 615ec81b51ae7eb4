using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>The reply to a spin of the cashback wheel.</summary>
public class CashbackBonusSpinResponse
{
    public int Status;
    public string message = "";
    [JsonRequired] public CashbackBonusData data = new();
}
