namespace Lumenfall.Zindralle.Data;

/// <summary>The title's own members of a spin reply.</summary>
public static class Zindralle_SpinResponse
{
    public sealed class SpinResponse_Zindralle
    {
        public SpinData? data;
    }

    public sealed class SpinData
    {
        public List<int>? wandererPickBonusArray;
        public int sentryMultiplierValue;

        /// <summary>In cents.</summary>
        public int sentryMultiplierPay;
    }
}
