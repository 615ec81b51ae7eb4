/*
 * Mirrors the nesting of the reply; the objects start non-null, so parts left out read as 0.
 */
namespace Lumenfall.Jorvannet;

/// <summary>The reply to a choice.</summary>
public sealed class BonusGameResponse_Jorvannet
{
    public int Status;
    public Data data = new();

    public sealed class Data
    {
        public MiniGameData miniGameData = new();
    }

    public sealed class MiniGameData
    {
        public int rewardedFreeSpin;
    }
}
