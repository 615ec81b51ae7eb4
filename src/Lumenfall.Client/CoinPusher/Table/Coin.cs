using System.Globalization;

namespace Lumenfall.Brindlow;

/// <summary>A coin or a prize of the table: its server id, and whether it moved since the last report.</summary>
public sealed class Coin : Behaviour
{
    public const string CoinTag = "Coin";
    public const string BonusPointTag = "BonusPoint";

    public Label? txtBet;

    /// <summary>The server's id; 0 for the coins that the table placed itself.</summary>
    public int id;
    public bool isMoved;
    public bool isJustInit = true;

    /// <summary>Counts the coin's times on the table, as its node is reused; what was said of it before it left is stale.</summary>
    public int Life { get; private set; }

    public void SetBet(double bet) => Node.Name = bet.ToString(CultureInfo.InvariantCulture);

    /// <summary>Makes it a fresh coin for its next time on the table.</summary>
    public void Reset()
    {
        (id, isMoved, isJustInit) = (0, false, true);
        Life++;
    }

    protected override void OnUpdate()
    {
        if (isJustInit)
        {
            (isJustInit, isMoved) = (false, false);
            Node.HasChanged = false;
            return;
        }
        if (!Node.HasChanged)
            return;
        Node.HasChanged = false;
        isMoved = true;
    }
}
