/*
 * Slides the plaque out and back by the same relative distance, so MoveOut and MoveIn must
 * alternate or its height drifts.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>The plaque that shows the total bet and the running multiplier.</summary>
public sealed class BetInfo : UIComponent
{
    /// <summary>In pixels.</summary>
    private const float Drop = 200;
    private const float MoveSeconds = 0.5f;

    public Label? initialBet;
    public Label? betMultiplier;

    public void SetBet(string value) => initialBet?.Text = value;

    public void SetMultiplier(string value) => betMultiplier?.Text = value;

    public void MoveOut(Action OnComplete)
    {
        // The fade and the move run together for the same time, so the callback on the move covers
        // both.
        Node.FadeTo(0, MoveSeconds);
        Node.MoveYTo(Node.Y - Drop, MoveSeconds).Eased(Ease.Linear).OnComplete(OnComplete);
    }

    public void MoveIn()
    {
        Node.FadeTo(1, MoveSeconds);
        Node.MoveYTo(Node.Y + Drop, MoveSeconds);
    }
}
