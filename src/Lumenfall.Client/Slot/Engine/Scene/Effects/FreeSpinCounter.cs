namespace Lumenfall;

/// <summary>Shows how far a series of free spins has come, and its multiplier.</summary>
public sealed class FreeSpinCounter : Behaviour
{
    public BaseFreeSpinHandler handler = null!;
    public Label caption = null!;
    public Label count = null!;

    private (int Played, int Total, int Multiplier)? shown;

    protected override void OnLateUpdate()
    {
        // A retrigger counts from its popup on, not from the moment when it is decided.
        if (handler.CurrentFreeSpinState == BaseFreeSpinHandler.FreeSpinState.ShowAdditionalFreeSpins && shown != null)
            return;

        int multiplier = handler.useFreeSpinMultiplier ? handler.freeSpinMultiplier : 1;
        var now = (Played: Math.Max(0, handler.freeSpinsPlayed), Total: handler.maxFreeSpins, multiplier);
        if (now == shown)
            return;

        shown = now;
        caption.Text = multiplier > 1 ? $"FREE SPINS  x{multiplier}" : "FREE SPINS";
        count.Text = $"{now.Played} / {now.Total}";
        count.Node.PunchScale(0.18f, 0.35f, vibrato: 3);
    }
}
