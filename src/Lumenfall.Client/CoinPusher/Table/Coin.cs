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

    public void SetBet(double bet) => Node.Name = bet.ToString(CultureInfo.InvariantCulture);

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
