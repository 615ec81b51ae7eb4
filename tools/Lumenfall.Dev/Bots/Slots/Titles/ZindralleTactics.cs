using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// The tile pick's prize is shown on its popup alone and never reaches the win meter. Its tiles show the server's steps in the
/// order in which they are broken, and the centre their sum; the sentry picked first shows the server's multiplier. The mystery
/// respin's popup opens for each respin that the server deals, and for none else.
/// </summary>
public sealed class ZindralleTactics : SlotTactics
{
    private const string Board = "Tile Board";
    private const string Tile = "Tile";
    private const string Collect = "Collect";
    private const string Mystery = "Mystery Popup/Panel";
    private const string Respin = "a respin";
    private const string NoRespin = "no respin";

    /// <summary>Whether the mystery respin's popup showed at the last look.</summary>
    private bool mysteryUp;

    /// <summary>The screen that the server dealt its last respin to, until that respin is asked for; null when none is due.</summary>
    private SlotScreen? respinDealtOn;

    /// <summary>Whether the mystery respin's popup has opened since the server dealt the respin.</summary>
    private bool mysterySeen;

    private bool wasRespinDue;

    /// <summary>The tiles' faces in the order in which they opened.</summary>
    private readonly List<Node> opened = [];

    private long prize;

    /// <summary>What the centre of the board showed last.</summary>
    private string centre = "";

    private bool centreCompared;
    private bool sentryCompared;

    /// <summary>The tile pick's prize is paid with its spin, and is shown only when the pick is over.</summary>
    public override bool ShowsEachStep => false;

    public override void BeginRound() => prize = 0;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
            return false;

        var state = Seat.State;
        if (Player.Find(Board) is { } board)
        {
            prize = (long?)Player.ReadNumber("Feature Win") ?? prize;
            CompareTiles(board, state);
            if (Player.Find("Centre") is { } plaque && Player.Labels(plaque).Find(label => label.PlainText.StartsWith('x')) is { } sum)
                centre = sum.PlainText;
        }
        else if (!Player.Shows("Feature Win"))
        {
            opened.Clear();
            centre = "";
            centreCompared = false;
        }

        if (!centreCompared && opened.Count > 0 && centre.Length > 0 && Player.Shows("Feature Win"))
        {
            int steps = state.Note(ZindralleRules.TileSteps);
            int sum = Enumerable.Range(0, Math.Min(opened.Count, steps)).Sum(index => state.Note(ZindralleRules.TileStep(index)));
            Player.Check("the tile board's centre", centre, $"x{sum}");
            centreCompared = true;
        }

        CompareSentry(state);
        CompareMystery(state);
        return false;
    }

    /// <summary>The mystery respin's popup, as it opens, only while the server has a respin to play.</summary>
    private void CompareMystery(TitleState state)
    {
        bool up = Player.Shows(Mystery);
        if (up && !mysteryUp)
        {
            Player.Check("the mystery respin popup", Respin, state.RespinsLeft > 0 ? Respin : NoRespin);
            mysterySeen = true;
        }

        mysteryUp = up;
    }

    protected override void OnRoundPlayed(Round play)
    {
        if (play.Game != Seat.Title.Name)
            return;

        bool isDue = Seat.State.RespinsLeft > 0;
        if (isDue && !wasRespinDue)
            (respinDealtOn, mysterySeen) = (Seat.Screen, false);
        wasRespinDue = isDue;
    }

    /// <summary>
    /// A respin that the server dealt to this screen is asked for only once its popup has told of it. A respin that a new login
    /// restores comes without the popup.
    /// </summary>
    protected override void OnRequestSent(HttpRequest request)
    {
        if (!request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal) || respinDealtOn == null)
            return;

        if (respinDealtOn == Seat.Screen && !Seat.Screen.IsGone && !Seat.IsApart && !mysterySeen)
            Player.Mismatch("the mystery respin popup shows nothing before the respin, but should tell of it");
        respinDealtOn = null;
    }

    public override long ShownWin(long onMeter) => onMeter + prize;

    private void CompareTiles(Node board, TitleState state)
    {
        foreach (var label in Player.Labels(board).FindAll(label => label.Node.Parent?.Parent?.Name == Tile))
        {
            if (opened.Contains(label.Node))
                continue;

            int index = opened.Count;
            opened.Add(label.Node);
            int step = state.Note(ZindralleRules.TileStep(index));
            Player.Check($"tile {index + 1} broken", label.PlainText, step == 0 ? Collect : $"x{step}");
        }
    }

    /// <summary>The picked sentry's multiplier shows alone before the others' decoys.</summary>
    private void CompareSentry(TitleState state)
    {
        var shown = Player.Find("Multipliers") is { } group
            ? group.Children.Where(node => node.Name == "Multiplier" && Player.IsShown(node)).ToList()
            : [];
        if (shown.Count == 0)
            sentryCompared = false;
        else if (shown is [var picked] && !sentryCompared && Player.Labels(picked) is [var label, ..])
        {
            Player.Check("the picked sentry's multiplier", label.PlainText, $"x{state.Note(ZindralleRules.SentryMultiplier)}");
            sentryCompared = true;
        }
    }
}
