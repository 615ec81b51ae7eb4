/*
 * Switches the reel frame, reel background and particle nodes between base-game and free-spin
 * dress. The start, additional-spins and resume hooks put the free-spin dress on through
 * ToggleFreeSpin, and closing the result popup takes it off. The toggle sets a state instead of
 * flipping one, so repeating a call with the same value keeps the same dress.
 */
namespace Lumenfall.Evradine;

/// <summary>Free spins that dress the reels in gold, and take their everyday dress back when the result closes.</summary>
public sealed class Evradine_FreeSpinHandler : FreeSpinHandler
{
    /// <summary>Index 0 for the base game, 1 for free spins.</summary>
    public Sprite[] reelSprites = [];
    public Sprite[] reelBGSprites = [];
    public Node[] particleParents = [];
    public Image? reelFrame;
    public Image? reelBackground;

    public void ToggleFreeSpin(bool on)
    {
        int k = on ? 1 : 0;
        // A missing or null sprite at index k leaves the current one showing.
        if (reelFrame != null && reelSprites.ElementAtOrDefault(k) is { } frame)
            reelFrame.Sprite = frame;
        if (reelBackground != null && reelBGSprites.ElementAtOrDefault(k) is { } background)
            reelBackground.Sprite = background;
        // Exactly two entries are needed, since 1 - k names the other one: on gives k = 1, so
        // entry 1 lights up and entry 0 goes dark.
        if (particleParents.Length != 2)
            return;

        particleParents[k].Active = true;
        particleParents[1 - k].Active = false;
    }

    protected override void OnStartFreeSpin(int amount)
    {
        ToggleFreeSpin(true);
        base.OnStartFreeSpin(amount);
    }

    protected override void OnAdditionalFreeSpins(int amount)
    {
        ToggleFreeSpin(true);
        base.OnAdditionalFreeSpins(amount);
    }

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        ToggleFreeSpin(true);
    }

    protected override void DeactivateFreeSpinResultPopup()
    {
        ToggleFreeSpin(false);
        base.DeactivateFreeSpinResultPopup();
    }
}
