/*
 * Writes the free-game line at each spin request, from counts that grow as games are awarded and
 * played and from the last win total reported by the compute event.
 */
namespace Lumenfall.Bostrel;

/// <summary>Counts the strikers' free games on the status line, with the win so far.</summary>
public sealed class Bostrel_StatusText : StatusTextController
{
    public int win;

    public void SetStatusValue(string text) => Show(text);

    /// <summary>
    /// Awards add up: a second award of 1 raises a maximum of 1 to 2.
    /// </summary>
    protected override void OnReSpinStart(int count) => reSpinsMax += count;

    protected override void OnSpinRequestSent()
    {
        // The count rises before it is shown, so the first game reads 1, not 0.
        if (context == Context.ReSpin)
            Show($"FREE GAME {++reSpinsPlayed} of {reSpinsMax}" + SoFar());
        else if (context == Context.FreeSpin)
            Show($"FREE GAME {++freeSpinsPlayed} of {freeSpinsMax}" + SoFar());
    }

    private string SoFar() => " (so far " + win + ")";

    private void OnWinTotal(int total, List<AbstractWinData> wins) => win = total;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Compute.OnWinsComputed.AddListener(OnWinTotal);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Compute.OnWinsComputed.RemoveListener(OnWinTotal);
    }
}
