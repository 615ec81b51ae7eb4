using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// For a title that announces its respin with a panel: the panel shows only while the server has a respin to play, the status
/// line counts a respin for each spin that the server plays as one and for no other, and the reels that stand still during a
/// respin are those that the server holds.
/// </summary>
public abstract partial class RespinPanelTactics(string panel, string heading) : SlotTactics
{
    private const string NoRespin = "no respin";
    private const string ARespin = "a respin";
    private const string SymbolPicture = "symbol-";
    private const float ColumnTolerance = 20;

    /// <summary>Looks in a row in which no reel moved, after which the respin's reels are taken to have landed.</summary>
    private const int StillLooks = 3;

    private bool compared;
    private bool isListening;

    /// <summary>What the server's last play of the title left: whether the next spin is a respin, and the reels that it holds.</summary>
    private (bool RespinDue, ulong Held, SlotScreen? On) dealt;

    /// <summary>The respin under way on screen: the reels that the server holds, and what each reel has shown since it began.</summary>
    private Watch? watched;

    public override void BeginRound() => Listen();

    public override bool Advance()
    {
        Listen();
        WatchReels();
        if (Seat.Screen.IsGone || Seat.IsApart || Player.Find(panel) is not { } shown)
        {
            compared = false;
            return false;
        }

        if (!compared && Player.Labels(shown).Find(label => label.PlainText == heading) is { } told)
        {
            Player.Check($"the {panel}", told.PlainText, Seat.State.RespinsLeft > 0 ? heading : NoRespin);
            compared = true;
        }

        return false;
    }

    /// <summary>Every play counts, also those of a round that the bot does not check, for each tells what the next one is.</summary>
    private void Listen()
    {
        // A login takes back a respin outside free spins, which no play tells.
        dealt = (Seat.State.RespinsLeft > 0, Seat.State.HeldReels, dealt.On);
        if (isListening)
            return;

        isListening = true;
        Player.Server.Control.RoundPlayed += OnPlayed;
    }

    private void OnPlayed(Round play)
    {
        if (play.Game != Seat.Title.Name)
            return;

        var (isRespin, held, dealtOn) = dealt;
        var state = Seat.State;
        dealt = (state.RespinsLeft > 0, state.HeldReels, Seat.Screen);
        CompareHeld();
        if (Seat.IsApart || Seat.Screen.IsGone)
            return;

        // The status line counts the spin as its request goes out: "RESPIN 1 of 1", "FREE GAME 2 of 8", or nothing.
        bool toldRespin = RespinCount().IsMatch(Player.Read("StatusTextPanel/Value"));
        Player.Check("the status line's spin", toldRespin ? ARespin : NoRespin, isRespin ? ARespin : NoRespin);

        // A respin that a new login restores spins every reel, since the client learns of no held reel then.
        if (isRespin && dealtOn == Seat.Screen && Reels() is { } reels)
            watched = new Watch(held, reels);
    }

    private void WatchReels()
    {
        if (watched is not { } watch)
            return;
        if (Seat.Screen.IsGone || Seat.IsApart)
        {
            watched = null;
            return;
        }

        // A win's display may hide a symbol for a while, so only a picture in a place new to its reel is movement.
        if (Reels() is { } now)
        {
            bool moved = false;
            for (int reel = 0; reel < now.Length; reel++)
            {
                watch.Moved[reel] |= !now[reel].IsSubsetOf(watch.AtStart[reel]);
                moved |= !now[reel].IsSubsetOf(watch.Seen[reel]);
                watch.Seen[reel].UnionWith(now[reel]);
            }

            watch.StillFor = moved ? 0 : watch.StillFor + 1;
        }

        if ((watch.StillFor >= StillLooks && watch.Moved.Contains(true)) || Seat.Screen.IsAtRest)
            CompareHeld();
    }

    private void CompareHeld()
    {
        if (watched is not { } watch)
            return;

        watched = null;
        string Listed(Func<int, bool> isHeld) =>
            string.Join(", ", Enumerable.Range(0, watch.Moved.Length).Where(isHeld)) is { Length: > 0 } reels ? $"reels {reels}" : "none";
        Player.Check("the reels held in the respin", Listed(reel => !watch.Moved[reel]), Listed(reel => watch.Held.Has(reel)));
    }

    /// <summary>Each reel's symbol pictures, left to right, with where they stand; null when the columns are not the reels.</summary>
    private HashSet<string>[]? Reels()
    {
        var pictures = Stage.SceneRoot!.GetAllInChildren<Image>()
            .Where(image => image.Node.Name == "Art" && image.Sprite?.Name is { } name && name.StartsWith(SymbolPicture, StringComparison.Ordinal)
                && Player.IsShown(image.Node))
            .Select(image => (Center: image.Node.ScreenRect.Center, image.Sprite!.Name))
            .OrderBy(picture => picture.Center.X)
            .ToList();
        var columns = new List<List<(Vector2 Center, string Name)>>();
        foreach (var picture in pictures)
        {
            if (columns.Count == 0 || picture.Center.X - columns[^1][0].Center.X > ColumnTolerance)
                columns.Add([]);
            columns[^1].Add(picture);
        }

        if (columns.Count != Seat.Title.Reels)
            return null;
        return [.. columns.Select(column =>
            column.Select(picture => $"{picture.Name}@{picture.Center.Y.ToString("0", CultureInfo.InvariantCulture)}").ToHashSet())];
    }

    [GeneratedRegex(@"^RESPIN \d+ of \d+$")]
    private static partial Regex RespinCount();

    private sealed class Watch(ulong held, HashSet<string>[] atStart)
    {
        public ulong Held { get; } = held;

        /// <summary>Each reel's pictures as the respin's request went out.</summary>
        public HashSet<string>[] AtStart { get; } = atStart;

        /// <summary>Each reel's pictures in every place where they have shown since.</summary>
        public HashSet<string>[] Seen { get; } = [.. atStart.Select(reel => reel.ToHashSet())];

        public bool[] Moved { get; } = new bool[atStart.Length];

        public int StillFor { get; set; }
    }
}
