using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// Compares the reels that the respin shows held, and the one that its lift-off announces over, the last of them, with the reels
/// that the server held.
/// </summary>
public sealed class HovarestTactics : SlotTactics
{
    /// <summary>The held reels and the lift-off are each compared once while they show.</summary>
    private bool heldChecked, liftOffChecked;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone)
            return false;

        var reels = Enumerable.Range(0, Seat.Title.Reels).ToList();
        ulong held = (ulong)Seat.State.Note(HovarestRules.HeldBalloons);
        var heldReels = reels.FindAll(reel => (held & (1UL << reel)) != 0);

        var glowing = reels.FindAll(reel => Player.Shows($"Held Balloons {reel}"));
        if (glowing.Count == 0)
            heldChecked = false;
        else if (!heldChecked)
        {
            heldChecked = true;
            Player.Check("the reels held for the respin", string.Join(", ", glowing), string.Join(", ", heldReels));
        }

        var liftOff = reels.FindAll(reel => Player.Shows($"Lift Off {reel}"));
        if (liftOff.Count == 0)
            liftOffChecked = false;
        else if (!liftOffChecked)
        {
            liftOffChecked = true;
            Player.Check("the reel that the lift-off shows over", string.Join(", ", liftOff), $"{heldReels.LastOrDefault()}");
        }

        return false;
    }
}
