/*
 * Shows a multiplier on the picked battery and random decoys on the others. OnBatteryClick goes on
 * only if TakePick allows it, then reveals the server's value and dispatches OnClickBattery, so
 * multiplierfromServer must be set before the click. ShowNonClickedBatteryMultiplier leaves a
 * clicked battery alone, and Activate clears both kinds of result for a new round.
 */
namespace Lumenfall.Vellacourt;

/// <summary>A battery of the second stage. Whichever is picked sparks and shows the server's multiplier.</summary>
public sealed class Battery : PickPiece
{
    public const string Still = "loop";

    private const int LowestDecoy = 3;
    private const int HighestDecoy = 6;

    public static readonly LFEvent OnClickBattery = new();

    public Label Multiplier = null!;
    public Node shock = null!;
    public int multiplierfromServer;
    public bool IsBatteryClicked;

    protected override bool Picked => IsBatteryClicked;

    protected override string StillClip => Still;

    public override void Activate()
    {
        Reset();
        base.Activate();
        animator?.Restart(Still);
    }

    /// <summary>Bound to the battery's button.</summary>
    public void OnBatteryClick()
    {
        if (!TakePick())
            return;

        IsBatteryClicked = true;
        shock.Active = true;
        Multiplier.Text = $"{multiplierfromServer}X";
        Multiplier.Node.Active = true;
        OnClickBattery.Dispatch();
    }

    public void ShowNonClickedBatteryMultiplier()
    {
        if (IsBatteryClicked)
            return;

        // The upper bound is exclusive, so the + 1 lets 6 come up: decoys run from 3 to 6.
        Multiplier.Text = $"{Rng.Range(LowestDecoy, HighestDecoy + 1)}X";
        Multiplier.Node.Active = true;
    }

    public void Reset()
    {
        IsBatteryClicked = false;
        Multiplier.Node.Active = false;
        shock.Active = false;
    }
}
