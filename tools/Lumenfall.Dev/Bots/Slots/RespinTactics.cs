using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// For a title with respins: the status line counts a respin for each spin that the server plays as one and for no other, and
/// the reels that stand still during a respin are those that the server holds.
/// </summary>
public abstract partial class RespinTactics : SlotTactics
{
    protected const string NoRespin = "no respin";
    private const string ARespin = "a respin";

    /// <summary>
    /// Seconds after the respin's request for which the reels are watched: the free ones spin all that while, and the next spin,
    /// which would move the held ones too, cannot have begun by then, also where its request fails.
    /// </summary>
    private const double Watching = 0.5;

    /// <summary>Seconds between looks beyond which something may have shown and gone unseen, as while the bot tries the controls.</summary>
    private const double LongestBlink = 0.25;

    private double lastLook;

    /// <summary>What the server's last play of the title left: whether the next spin is a respin, and the reels that it holds.</summary>
    private (bool RespinDue, ulong Held, SlotScreen? On) dealt;

    /// <summary>The respin under way on screen: the reels that the server holds, and what each reel has shown since it began.</summary>
    private Watch? watched;

    /// <summary>
    /// The reels that the server held for the latest respin that it dealt, and the screen that it was dealt to: only that screen
    /// shows it, since a new login may take it back or resume it without the reels held.
    /// </summary>
    protected (ulong Held, SlotScreen On)? LastDealt { get; private set; }

    /// <summary>Whether the screen is the one that the server's plays were answered to, and so shows what they decided.</summary>
    protected bool IsInStep => !Seat.Screen.IsGone && !Seat.IsApart;

    /// <summary>Whether the screen went unwatched for a while before this look, so that what came and went meanwhile is unknown.</summary>
    protected bool WasUnwatched { get; private set; }

    public override void BeginRound() => Listen();

    public override bool Advance()
    {
        WasUnwatched = Player.Time - lastLook > LongestBlink;
        lastLook = Player.Time;
        Listen();
        WatchReels();
        return false;
    }

    /// <summary>The reels listed, as "reels 1, 3", or "none".</summary>
    protected static string Listed(IEnumerable<int> reels) =>
        string.Join(", ", reels.Order()) is { Length: > 0 } listed ? $"reels {listed}" : "none";

    /// <summary>The reels of the title that are in a set of bits.</summary>
    protected IEnumerable<int> ReelsIn(ulong bits) => Enumerable.Range(0, Seat.Title.Reels).Where(reel => bits.Has(reel));

    /// <summary>Every play counts, also those of a round that the bot does not check, for each tells what the next one is.</summary>
    private void Listen()
    {
        // A login takes back a respin outside free spins, which no play tells.
        dealt = (Seat.State.RespinsLeft > 0, Seat.State.HeldReels, dealt.On);
    }

    protected override void OnRoundPlayed(Round play)
    {
        if (play.Game != Seat.Title.Name)
            return;

        var (isRespin, held, dealtOn) = dealt;
        var state = Seat.State;
        dealt = (state.RespinsLeft > 0, state.HeldReels, Seat.Screen);
        if (state.RespinsLeft > 0 && !isRespin)
            LastDealt = (state.HeldReels, Seat.Screen);
        CompareHeld();
        if (Seat.IsApart || Seat.Screen.IsGone)
            return;

        // The status line counts the spin as its request goes out: "RESPIN 1 of 1", "FREE GAME 2 of 8", or nothing.
        bool toldRespin = RespinCount().IsMatch(Player.Read("StatusTextPanel/Value"));
        Player.Check("the status line's spin", toldRespin ? ARespin : NoRespin, isRespin ? ARespin : NoRespin);

        // A respin that a new login restores spins every reel, since the client learns of no held reel then.
        if (isRespin && dealtOn == Seat.Screen && Reels() is { } reels)
            watched = new Watch(held, reels, Player.Time);
    }

    private void WatchReels()
    {
        if (watched is not { } watch)
            return;
        if (!IsInStep || WasUnwatched)
        {
            watched = null;
            return;
        }

        // A win's display may hide a symbol for a while, so only a picture in a place new to its reel is movement.
        if (Reels() is { } now)
        {
            for (int reel = 0; reel < now.Length; reel++)
                watch.Moved[reel] |= !now[reel].IsSubsetOf(watch.AtStart[reel]);
        }

        if (Player.Time - watch.Since >= Watching || Seat.Screen.IsAtRest)
            CompareHeld();
    }

    private void CompareHeld()
    {
        if (watched is not { } watch)
            return;

        watched = null;
        Player.Check("the reels held in the respin", Listed(Enumerable.Range(0, watch.Moved.Length).Where(reel => !watch.Moved[reel])),
            Listed(ReelsIn(watch.Held)));
    }

    /// <summary>Each reel's symbol pictures, left to right, with where they stand; null when the columns are not the reels.</summary>
    private HashSet<string>[]? Reels()
    {
        var pictures = Stage.SceneRoot!.GetAllInChildren<Image>()
            .Where(image => image.Node.Name == "Art" && image.Sprite?.Name is { } name && SlotScreen.SymbolNamed(name) != null
                && Player.IsShown(image.Node))
            .Select(image => (Center: image.Node.ScreenRect.Center, image.Sprite!.Name));
        var columns = SlotScreen.Columns(pictures, picture => picture.Center);
        if (columns.Count != Seat.Title.Reels)
            return null;
        return [.. columns.Select(column =>
            column.Select(picture => $"{picture.Name}@{picture.Center.Y.ToString("0", CultureInfo.InvariantCulture)}").ToHashSet())];
    }

    [GeneratedRegex(@"^RESPIN \d+ of \d+$")]
    private static partial Regex RespinCount();

    private sealed class Watch(ulong held, HashSet<string>[] atStart, double since)
    {
        public ulong Held { get; } = held;

        /// <summary>Each reel's pictures as the respin's request went out.</summary>
        public HashSet<string>[] AtStart { get; } = atStart;

        public double Since { get; } = since;

        public bool[] Moved { get; } = new bool[atStart.Length];
    }
}
