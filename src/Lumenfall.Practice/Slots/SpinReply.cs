/*
 * Builds the common members from the title, the play's state and the wallet, then lays the rules'
 * own members over them. It must run after the play is committed, or credit and total_win would
 * miss it.
 */
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>Writes the data of a spin reply. What a title's rules put in the reply replaces the common members.</summary>
internal static class SpinReply
{
    public static JObject Of(SlotRules rules, SlotPlay play, Wallet wallet, long bonus)
    {
        var (title, state) = (rules.Title, play.State);
        // In free spins pay is the win of the whole round, while testPay is that of this play
        // alone; outside them both are the same.
        var reply = new JObject
        {
            ["col"] = title.Reels,
            ["row"] = title.ReelHeights.Max(),
            ["reelDimensions"] = new JArray(title.ReelHeights),
            ["spinResult"] = new JArray(play.Landed.Cells),
            ["bet"] = state.Bet,
            ["noOfLines"] = play.Terms.Lines,
            ["pay"] = play.InFreeSpins ? state.RoundWin : play.Pay,
            ["testPay"] = play.Pay,
            ["logPay"] = state.RoundWin,
            ["isFreeSpin"] = play.InFreeSpins,
            ["hasFreeSpin"] = play.Awarded > 0,
            ["freeSpinCount"] = state.FreeSpinsLeft(),
            ["totalFreeSpins"] = state.FreeSpins,
            ["credit"] = wallet.Credits,
            ["total_win"] = wallet.TotalWin,
            ["bonusData"] = new JObject { ["awarded_bonus_amount"] = bonus },
        };
        // Has to come last to win over the common members: a title with a hidden sixth reel puts 5
        // in col this way.
        foreach (var (key, value) in play.Reply!)
            reply[key] = value;
        return reply;
    }
}
