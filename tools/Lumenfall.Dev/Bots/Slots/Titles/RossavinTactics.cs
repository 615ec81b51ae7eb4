using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// As the respin is asked for, the reels whose glass glows and the banner over them against the two reels that the server
/// holds.
/// </summary>
public sealed class RossavinTactics : SlotTactics
{
    private const string Glow = "Held Glass";
    private const string Banner = "Twin Glasses";


    /// <summary>The screen that saw the server's last play: one opened since then resumes the respin without its banner.</summary>
    private SlotScreen? playedOn;

    protected override void OnRoundPlayed(Round play) => playedOn = Seat.Screen;

    protected override void OnRequestSent(HttpRequest request)
    {
        var state = Seat.State;
        if (!request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal) || Seat.Screen.IsGone || Seat.IsApart || state.RespinsLeft == 0
            || playedOn != Seat.Screen)
        {
            return;
        }

        var reels = Enumerable.Range(0, Seat.Title.Reels).ToList();
        string Listed(Func<int, bool> isHeld) => string.Join(", ", reels.Where(isHeld));
        Player.Check(
            "the reels whose glass glows for the respin", Listed(reel => Player.Shows($"{Glow} {reel}")),
            Listed(reel => state.HeldReels.Has(reel)));
        Player.Check("the twin-glasses banner", Player.Shows(Banner), true);
    }
}
