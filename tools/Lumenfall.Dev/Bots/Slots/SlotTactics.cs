using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// How the bot plays what is a title's own. It presses any live button of a bonus screen and spin whenever that is live, which
/// does for most titles. One that needs more has a subclass named after it with "Tactics" added.
/// </summary>
public class SlotTactics
{
    /// <summary>Set before anything else is called.</summary>
    public SlotSeat Seat { get; private set; } = null!;

    public Player Player => Seat.Player;

    /// <summary>The longest that the title goes without a request to the server or a press, in seconds.</summary>
    public virtual double Patience => 90;

    private bool isListening;

    /// <summary>Whether the client prices every spin just once and as the server does, so that "Pay Mismatch" is a fault.</summary>
    public virtual bool PricesLikeServer =>
        Seat.Title is { Nudge: false, Multiplier: null, Expanding: null }
        && SlotRuleBook.For(Seat.Title.Name).GetType() == typeof(SlotRules);

    /// <summary>What the big win of a play celebrates: all that the server paid for it, unless the title pays more after it.</summary>
    public virtual long BigWinOf(Round play) => play.Win;

    public static SlotTactics For(SlotSeat seat)
    {
        var tactics = Discover.All<SlotTactics>().Find(own => own.GetType().Name == $"{seat.Title.Name}Tactics") ?? new SlotTactics();
        tactics.Seat = seat;
        return tactics;
    }

    /// <summary>Called as a round's first spin is about to be pressed.</summary>
    public virtual void BeginRound()
    {
    }

    /// <summary>Begins a round: from the first one on, the tactics hear every request that the app sends and every play.</summary>
    public void StartRound()
    {
        if (!isListening)
        {
            Player.Network.RequestSent += OnRequestSent;
            Player.Server.Control.RoundPlayed += OnRoundPlayed;
            isListening = true;
        }
        BeginRound();
    }

    /// <summary>Called as the app sends a request, before the server answers it.</summary>
    protected virtual void OnRequestSent(HttpRequest request)
    {
    }

    /// <summary>Called as the server plays a round of any game, also one that the bot does not check.</summary>
    protected virtual void OnRoundPlayed(Round play)
    {
    }

    /// <summary>Called at every look at the screen during a round, ahead of the usual moves. True means that it made a move.</summary>
    public virtual bool Advance() => false;

    /// <summary>
    /// Called once a round that the screen played in step with the server, from its paid spin on, has come to rest, to compare
    /// what the title leaves on screen until the next spin; called again as that spin is pressed, and as the player goes home.
    /// </summary>
    /// <param name="moment">When the comparison is made, as the mismatch tells it: "at rest".</param>
    public virtual void CompareAtRest(string moment)
    {
    }

    /// <summary>Chooses among the live controls that the screen at rest does not have. Null leaves them all alone.</summary>
    public virtual PointerArea? Choose(IReadOnlyList<PointerArea> controls) => controls[Player.Random.Next(controls.Count)];

    /// <summary>The win that the player has been shown for the round. Add what only a bonus's own popup showed.</summary>
    public virtual long ShownWin(long onMeter) => onMeter;

    /// <summary>What should have been shown. Take off the prizes that a restart cut short.</summary>
    public virtual long PaidWin(IReadOnlyList<Round> plays, bool wasResumed) => plays.Sum(play => play.Win);

    /// <summary>Whether quitting now would leave free spins that the next login resumes.</summary>
    public virtual bool CanResume(TitleState state) =>
        state is { FreeSpinsPlayed: > 0, MiniGameSymbol: null, RespinsLeft: 0 } && state.FreeSpinsLeft() > 0;

    /// <summary>The lines that the line button should show after a press, from what it shows now.</summary>
    public virtual int LinesAfterPress(int lines)
    {
        int[] counts = Seat.Title.LineCounts;
        return counts[(Array.IndexOf(counts, lines) + 1) % counts.Length];
    }

    /// <summary>Whether the win meter shows the plays so far each time that the round asks for its next play.</summary>
    public virtual bool ShowsEachStep => true;

    /// <summary>Whether the status line counts the free games of the whole series, as the server does.</summary>
    public virtual bool CountsWholeSeries => true;

    /// <summary>The reels that a paid spin plays, whose pays the bot deals.</summary>
    public virtual int ReelsPlayed => Seat.Title.Reels;

    /// <summary>Whether stepping the lines up and down again in the settings leaves the bet as it was.</summary>
    public virtual bool LinesRoundTripKeepsBet => true;

    /// <summary>
    /// The server's grid as the reels at rest show it: the heights of the reels in view and their cells, reel after reel and top
    /// row first. Null when the screen cannot be read now.
    /// </summary>
    public virtual (int[] Heights, int[] Cells)? GridInView(int[] grid) => (Seat.Title.ReelHeights, grid);

    /// <summary>
    /// Called at each look while the reels at rest show the wins of a spin, to compare what the title shows of them besides the
    /// strip. What has been compared is added to <paramref name="compared"/> by a name of its own, and compared once.
    /// </summary>
    public virtual void LookAtWins(IReadOnlyList<Win> wins, HashSet<string> compared)
    {
    }

    /// <summary>
    /// Whether the reels at rest show every cell of the grid, as pictures that read as its symbols, so that the frames and the
    /// win amount's box of a win are placed over them.
    /// </summary>
    public virtual bool ShowsWholeGrid => !Seat.Title.TallSymbols;

    /// <summary>Whether the title lights its reels in suspense by the engine's own rule; a title with a rule of its own says not.</summary>
    public virtual bool GlowsAsEngine => true;

    /// <summary>Whether a picture of this name, or one below a node of this name, frames a winning symbol.</summary>
    public virtual bool IsWinBox(string name) => name == "Win Frame";

    /// <summary>Whether the win strip counts the reels that a win spans, not the symbols in it.</summary>
    public virtual bool CountsReelsOnStrip => false;

    /// <summary>Whether the win strip under the reels shows the wins of this set, as it does in most titles.</summary>
    public virtual bool ShowsOnStrip(PaySet set) => true;

    /// <summary>The symbol that a picture on the reels shows, by the picture's name; null for a picture of no symbol.</summary>
    public virtual int? SymbolPictured(string picture) => SlotScreen.SymbolNamed(picture);

    /// <summary>The rows of each reel that show, top first; a reel with none is out of view.</summary>
    protected (int[] Heights, int[] Cells) RowsOf(int[] grid, Range[] rows)
    {
        int[] heights = Seat.Title.ReelHeights;
        var shown = heights.Select((height, reel) => (First: heights.Take(reel).Sum(), Rows: rows[reel].GetOffsetAndLength(height)))
            .Where(reel => reel.Rows.Length > 0).ToList();
        return ([.. shown.Select(reel => reel.Rows.Length)], [.. shown.SelectMany(reel => grid.Skip(reel.First + reel.Rows.Offset).Take(reel.Rows.Length))]);
    }

    /// <summary>Tries the controls that the title adds to the screen at rest, such as an extra bet. Called once, at rest.</summary>
    public virtual void TryOwnControls()
    {
    }
}
