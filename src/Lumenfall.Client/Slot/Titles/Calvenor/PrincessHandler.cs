/*
 * Swaps two umbrella nodes on reel events: a reel start shows the front one and hides the back
 * one, and a reel stop reverses that.
 */
namespace Lumenfall.Calvenor;

/// <summary>The princess beside the reels, who shelters behind her umbrella until the first of them stops.</summary>
public sealed class PrincessHandler : BasePopup
{
    public Node? frontUmbrella;
    public Node? backUmbrella;

    /// <summary>
    /// Sets both nodes together, so that just one umbrella shows at a time.
    /// </summary>
    public void ChangeUmbrellaState(bool spinning)
    {
        frontUmbrella?.Active = spinning;
        backUmbrella?.Active = !spinning;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Reel.OnReelStart.AddListener(OnReelStart);
        Events.Reel.OnReelStop.AddListener(OnReelStop);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Reel.OnReelStart.RemoveListener(OnReelStart);
        Events.Reel.OnReelStop.RemoveListener(OnReelStop);
    }

    private void OnReelStart(ReelHandler reel) => ChangeUmbrellaState(true);

    /// <summary>
    /// The first stop makes the change; later stops in the same spin set the same state again.
    /// </summary>
    private void OnReelStop(ReelHandler reel) => ChangeUmbrellaState(false);
}
