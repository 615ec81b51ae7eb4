using System.Globalization;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// A dive into Galdorin's deep spins the mini slot by itself until a storm, the trident or the cap ends it. The deep's bet and
/// jackpot, what its meters settle on, the symbols of each row of the mini slot as it lands and the cells that it lights in the
/// matrices, the trident's popup, what the fleet's ships carry, both result popups, which must have shown once the round of a
/// bonus is at rest, and the starfish jackpot's popup in the free spins are checked against what the server played.
/// </summary>
public sealed class GaldorinTactics : SlotTactics
{
    private const string Fleet = "Ship Bonus";
    private const string ShipAmount = "Amount";
    private const string DiveMultiplier = "Deep/Meters/MULTIPLIER";
    private const string DiveWinnings = "Deep/Meters/WINNINGS";
    private const string DiveBet = "Deep/Meters/BET";
    private const string DiveJackpot = "Deep/Board/JACKPOT";
    private const string DeepResult = "Deep Result/Panel/Value";
    private const string FleetResult = "Fleet Result/Panel/Value";
    private const string Take = "TakeButton";
    private const string Board = "Deep/Board";
    private const string MiniReel = "Deep/Mini Slot/Reel";
    private const string MiniSymbol = "Mini ";
    private const string Trident = "Deep Jackpot/Panel";
    private const string DeepResultPanel = "Deep Result/Panel";
    private const string FleetResultPanel = "Fleet Result/Panel";
    private const string StarfishPopup = "Jackpot Popup/Panel";
    private const string StarJackpot = "star-jackpot";
    private const string MiniSlot = "galdorin-bonus";
    private const string ShipPick = "ship-pick";
    private const int MiniReels = 3;

    /// <summary>How far, in pixels, a symbol of the mini slot may move between two looks and still count as at rest.</summary>
    private const float StillWithin = 0.01f;
    private const string MatrixCell = "mini-";
    private const int CellsOfAMatrix = 3;
    private const int RowsMissed = 1;

    /// <summary>A lit cell shows its picture at full strength; a dark one is dimmed and half see-through.</summary>
    private const float LitAlpha = 0.9f;

    private readonly SettlingFigure multiplierMeter, winningsMeter, deepResult, fleetResult;

    private bool fleetChecked;

    private bool stakesChecked;

    /// <summary>
    /// The bonus that the server played for a spin answered to this screen, what of it must show before the round is at rest,
    /// and what of that has shown since.
    /// </summary>
    private (SlotScreen On, string[] Owed, HashSet<string> Shown)? bonus;

    /// <summary>The requests that had met a fault of the network as the bonus fell due.</summary>
    private int faultsAtBonus;

    /// <summary>The screen that the server's last free spin won the starfish jackpot on, until the next spin; null when none is due.</summary>
    private SlotScreen? starfishDue;

    /// <summary>What the starfish jackpot's popup has shown since the last spin was asked for; null while it has not shown.</summary>
    private decimal? starfishShown;

    /// <summary>The rows of the mini slot whose cells the matrices have shown, while the deep is in view; null while it is not.</summary>
    private int? rowsShown;

    private bool diveTold;

    /// <summary>The row whose cells have all shown lit, which a row that lights a matrix whole and darkens it again needs to land.</summary>
    private int? rowLitSeen;

    /// <summary>What the matrices showed at the last look while the deep was in view.</summary>
    private int? lastCells;

    /// <summary>
    /// Each reel's middle symbol of the mini slot at the last look, and how far it stood from the reel's middle; null while the
    /// mini slot is not in view.
    /// </summary>
    private List<(Node Symbol, float Offset)>? middlesSeen;

    /// <summary>The mini slot's reels have moved since they last came to rest.</summary>
    private bool reelsMoved;

    /// <summary>The rows that the mini slot has landed since it came into view.</summary>
    private int rowsLanded;

    /// <summary>The trident's popup has shown since the deep's result last did.</summary>
    private bool tridentSeen;

    private bool deepResultUp;

    /// <summary>Seconds that a bonus's result may take to grow into view once it has opened.</summary>
    private const double ResultOpening = 1;

    /// <summary>Since when an owed result has been opening; null while none is.</summary>
    private double? resultOpeningSince;

    /// <summary>Whether the bot takes the win as soon as the fleet's result shows, as an impatient player does.</summary>
    private bool? hurries;

    public GaldorinTactics()
    {
        multiplierMeter = new SettlingFigure(this, "the deep's multiplier meter");
        winningsMeter = new SettlingFigure(this, "the deep's winnings meter");
        deepResult = new SettlingFigure(this, "the deep's result popup");
        fleetResult = new SettlingFigure(this, "the fleet's result popup");
    }

    public override double Patience => 240;

    public override bool Advance()
    {
        // The meters count up while the dive goes on, so the figures that they showed last are the ones they settled on.
        multiplierMeter.Look(Player.ReadNumber(DiveMultiplier), () => Seat.State.Note(GaldorinRules.DiveMultiplier));
        winningsMeter.Look(Player.ReadNumber(DiveWinnings), () => Seat.State.Note(GaldorinRules.MiniWin));
        // A result without a win says so in words, and shows no figure: it tells a win of 0.
        var deepShown = ResultShown(DeepResultPanel, DeepResult);
        deepResult.Look(deepShown, () => Seat.State.RoundWin);
        var fleetShown = ResultShown(FleetResultPanel, FleetResult);
        fleetResult.Look(fleetShown, () => Seat.State.RoundWin);
        if (Seat.Screen.IsGone || Seat.IsApart)
            return false;

        if (deepShown != null)
            Showed(DeepResultPanel);
        if (fleetShown != null)
            Showed(FleetResultPanel);
        if (Player.Find(StarfishPopup) != null)
            starfishShown = Player.ReadNumber(StarfishPopup) ?? 0;
        CheckStakes(Seat.State);
        CheckFleet(Seat.State);
        CheckMiniSlot(Seat.State);
        CheckMatrices(Seat.State);
        CheckTrident(Seat.State);
        if (fleetShown == null)
            hurries = null;
        return IsResultOpening() || (fleetShown != null && Hurry());
    }

    /// <summary>
    /// Whether a bonus's result that is owed has opened but not yet grown into view. The take that the bar still offers would
    /// close it unseen, so the player lets it open first, for a moment.
    /// </summary>
    private bool IsResultOpening()
    {
        bool opening = bonus is { } owed && owed.On == Seat.Screen
            && ((string[])[DeepResultPanel, FleetResultPanel]).Any(panel =>
                owed.Owed.Contains(panel) && !owed.Shown.Contains(panel) && Player.ReadHidden($"{panel}/Value") != null);
        resultOpeningSince = opening ? resultOpeningSince ?? Player.Time : null;
        return opening && Player.Time - resultOpeningSince < ResultOpening;
    }

    private decimal? ResultShown(string panel, string value) => Player.Find(panel) != null ? Player.ReadNumber(value) ?? 0 : null;

    private void Showed(string what)
    {
        if (bonus is { } owed && owed.On == Seat.Screen)
            owed.Shown.Add(what);
    }

    /// <summary>A bonus of a round that was not compared at rest, as one that a restart cut short, is owed no more.</summary>
    public override void BeginRound() => bonus = null;

    protected override void OnRoundPlayed(Round play)
    {
        if (play.Game != Seat.Title.Name)
            return;

        if (play.Features.Contains(StarJackpot))
            starfishDue = Seat.Screen;
        if (play.Features.Contains(MiniSlot))
            (bonus, faultsAtBonus) = ((Seat.Screen, [Board, DeepResultPanel], []), Player.Network.Faults.RequestsHit);
        else if (play.Features.Contains(ShipPick))
            (bonus, faultsAtBonus) = ((Seat.Screen, [Fleet, FleetResultPanel], []), Player.Network.Faults.RequestsHit);
    }

    /// <summary>
    /// The starfish jackpot's popup, as the next spin is asked for, against the free spin before: it shows exactly after one
    /// that won the jackpot, and tells the cap that the server topped the series up to.
    /// </summary>
    protected override void OnRequestSent(HttpRequest request)
    {
        if (!request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal))
            return;

        if (!Seat.Screen.IsGone && !Seat.IsApart && (starfishDue == Seat.Screen || (starfishDue == null && starfishShown != null)))
        {
            static string Told(decimal? cap) => cap is { } times ? $"THE SERIES PAYS {times} TIMES THE BET" : "nothing";
            Player.Check("the starfish jackpot's popup", Told(starfishShown), Told(starfishDue == null ? null : Seat.Title.ExtraAs<GaldorinTables>().Cap));
        }

        (starfishDue, starfishShown) = (null, null);
    }

    /// <summary>Once the round of a bonus is at rest, what of the bonus must have shown: the deep's meters, the fleet, the result.</summary>
    public override void CompareAtRest(string moment)
    {
        if (bonus is not { } owed || owed.On != Seat.Screen)
            return;

        bonus = null;
        // A bonus's request that a faulty network refused ends it on the screen with no win, while the server still holds it.
        if (Player.Network.Faults.RequestsHit != faultsAtBonus)
            return;
        foreach (string what in owed.Owed.Where(what => !owed.Shown.Contains(what)))
        {
            string name = what switch
            {
                Board => "the deep",
                Fleet => "the fleet",
                DeepResultPanel => "the deep's result popup",
                _ => "the fleet's result popup",
            };
            Player.Mismatch($"{name} shows nothing {moment} after the bonus, but should have shown");
        }
    }

    /// <summary>
    /// As the deep first shows whole, its bet against the round's stake and its jackpot against what the trident's matrix would
    /// pay at that stake.
    /// </summary>
    private void CheckStakes(TitleState state)
    {
        if (Player.Find(Board) is not { } board || ShownCells(board) == null)
        {
            if (Player.Find(Board) == null)
                stakesChecked = false;
            return;
        }

        if (stakesChecked)
            return;

        stakesChecked = true;
        Showed(Board);
        int trident = Seat.Title.ExtraAs<GaldorinTables>().Matrices.First(matrix => matrix.Jackpot).Multiplier;
        Player.Check("the deep's bet meter", (long?)Player.ReadNumber(DiveBet), state.Stake);
        Player.Check("the deep's jackpot", (long?)Player.ReadNumber(DiveJackpot), (long)state.Stake * trident);
    }

    /// <summary>
    /// The win is paid as the fleet's result opens: taken at once, it leaves spin live while the fleet's frame still sinks out
    /// of view, and the next round's first press comes then.
    /// </summary>
    private bool Hurry()
    {
        hurries ??= Player.Random.Next(2) == 0;
        return hurries == true && Player.TryPress(Take);
    }

    /// <summary>
    /// While the deep is in view, the matrices' lit cells against the server's rows: between rows they show what the last row
    /// kept, and as a row lands, each cell that it lights joins those. What they show last, as the deep goes, is what the
    /// last row kept.
    /// </summary>
    private void CheckMatrices(TitleState state)
    {
        int rows = state.Note(GaldorinRules.DiveRows);
        int Kept(int done) => done == 0 ? 0 : state.Note(GaldorinRules.DiveRowKept + (done - 1));
        if (Player.Find(Board) is not { } board || ShownCells(board) is not { } shown)
        {
            if (rowsShown != null && lastCells is { } last && !diveTold)
                Player.Check("the deep's matrices as the dive ends", Cells(last), Cells(Kept(rows)));
            (rowsShown, lastCells, diveTold, rowLitSeen) = (null, null, false, null);
            return;
        }

        lastCells = shown;
        int row = rowsShown ??= 0;
        if (diveTold || row >= rows)
            return;

        // A look may miss a row while a popup is dealt with, so the screen may be a row further on than the last one seen.
        for (int landing = row; landing < Math.Min(rows, row + RowsMissed + 1); landing++)
        {
            int before = Kept(landing), lit = state.Note(GaldorinRules.DiveRowLit + landing), after = Kept(landing + 1);

            // A row that lights a matrix whole from dark, and nothing else, ends as it began: until it has lit, it has not landed.
            if (shown == after && (after != before || lit == before || rowLitSeen == landing))
            {
                rowsShown = landing + 1;
                return;
            }

            if ((shown & ~lit) == 0 && (before & ~shown) == 0)
            {
                rowsShown = landing;
                if (shown == lit)
                    rowLitSeen = landing;
                return;
            }
        }

        Player.Check($"the deep's matrices as row {row + 1} of the mini slot lands", Cells(shown), Cells(state.Note(GaldorinRules.DiveRowLit + row)));
        diveTold = true;
    }

    /// <summary>
    /// Each time the mini slot's reels come to rest after a spin, the symbols in their middle row against the server's next row.
    /// A look may miss a row while a popup is dealt with, so the reels may stand a row further on than the last one seen.
    /// </summary>
    private void CheckMiniSlot(TitleState state)
    {
        // A popup may hide the mini slot for a while; the dive is over once the deep has gone.
        if (MiddleSymbols() is not { } middles)
        {
            (middlesSeen, reelsMoved) = (null, false);
            if (Player.Find(Board) == null)
                rowsLanded = 0;
            return;
        }

        // A spin brings new symbols in; the deep rising or sinking moves the reels with their symbols, and lands nothing.
        var last = middlesSeen;
        middlesSeen = middles;
        if (last == null)
            return;

        if (last.Zip(middles).Any(pair => pair.First.Symbol != pair.Second.Symbol))
        {
            reelsMoved = true;
            return;
        }

        if (last.Zip(middles).Any(pair => Math.Abs(pair.First.Offset - pair.Second.Offset) >= StillWithin))
            return;

        if (!reelsMoved)
            return;

        reelsMoved = false;
        int rows = state.Note(GaldorinRules.DiveRows);
        string Row(int row) => row < rows
            ? Symbols(Enumerable.Range(0, MiniReels).Select(reel => state.Note(GaldorinRules.DiveRowSymbol(row, reel))))
            : "no row";
        string shown = Symbols(middles.Select(middle => int.Parse(middle.Symbol.Name[MiniSymbol.Length..], CultureInfo.InvariantCulture)));
        int landed = Enumerable.Range(rowsLanded, RowsMissed + 1).FirstOrDefault(row => Row(row) == shown, rowsLanded);
        Player.Check($"the mini slot's row {landed + 1} as it lands", shown, Row(landed));
        rowsLanded = landed + 1;
    }

    /// <summary>
    /// The symbol nearest the middle of each reel of the mini slot, and how far from it; null while a reel is not wholly in view,
    /// as while the deep rises, when another symbol may be the nearest one shown.
    /// </summary>
    private List<(Node Symbol, float Offset)>? MiddleSymbols()
    {
        List<(Node, float)> middles = [];
        for (int reel = 1; reel <= MiniReels; reel++)
        {
            if (Player.Find($"{MiniReel}{reel}") is not { } node || Screen.Rect.Intersect(node.ScreenRect).Size != node.ScreenRect.Size)
                return null;

            float middle = node.ScreenRect.Center.Y;
            var nearest = node.GetAllInChildren<Image>()
                .Where(image => image.Node.Name.StartsWith(MiniSymbol, StringComparison.Ordinal) && Player.IsShown(image.Node))
                .MinBy(image => Math.Abs(image.Node.ScreenRect.Center.Y - middle));
            if (nearest == null)
                return null;
            middles.Add((nearest.Node, nearest.Node.ScreenRect.Center.Y - middle));
        }

        return middles;
    }

    /// <summary>The mini slot's symbols as the player sees them, by their matrices' names: "Pearl, Storm, Anchor".</summary>
    private string Symbols(IEnumerable<int> symbols)
    {
        var matrices = Seat.Title.ExtraAs<GaldorinTables>().Matrices;
        return string.Join(", ", symbols.Select(symbol => matrices.ElementAtOrDefault(symbol)?.Name ?? $"symbol {symbol}"));
    }

    /// <summary>
    /// The trident's popup, which shows no figure, against the server's dive: as the deep's result opens, the popup must have
    /// shown during the dive exactly when its last row filled the trident's matrix.
    /// </summary>
    private void CheckTrident(TitleState state)
    {
        if (Player.Find(Trident) != null)
            tridentSeen = true;

        bool isResultUp = Player.Find(DeepResultPanel) != null;
        if (isResultUp && !deepResultUp)
        {
            var matrices = Seat.Title.ExtraAs<GaldorinTables>().Matrices;
            int trident = Array.FindIndex(matrices, matrix => matrix.Jackpot);
            int full = ((1 << CellsOfAMatrix) - 1) << (trident * CellsOfAMatrix);
            int rows = state.Note(GaldorinRules.DiveRows);
            bool won = rows > 0 && (state.Note(GaldorinRules.DiveRowLit + (rows - 1)) & full) == full;
            static string Told(bool shown) => shown ? "the trident's jackpot" : "nothing";
            Player.Check("the deep's trident popup", Told(tridentSeen), Told(won));
            tridentSeen = false;
        }

        deepResultUp = isResultUp;
    }

    /// <summary>The lit cells of the matrices in view, one bit a cell; null while some matrix does not show all its cells.</summary>
    private int? ShownCells(Node board)
    {
        var matrices = Seat.Title.ExtraAs<GaldorinTables>().Matrices;
        int cells = 0;
        foreach (var (index, matrix) in matrices.Index())
        {
            var pictures = board.Find($"Matrix {matrix.Name}")?.GetAllInChildren<Image>()
                .Where(image => image.Sprite?.Name.EndsWith($"{MatrixCell}{index}", StringComparison.Ordinal) == true && Player.IsShown(image.Node))
                .OrderBy(image => image.Node.ScreenRect.Center.X).ToList();
            if (pictures is not { Count: CellsOfAMatrix })
                return null;
            cells |= pictures.Select((image, reel) => image.Color.A > LitAlpha ? 1 << (index * CellsOfAMatrix + reel) : 0).Sum();
        }

        return cells;
    }

    /// <summary>The cells as the player sees them, each matrix by its name with a mark for each reel: "x2 #--".</summary>
    private string Cells(int cells) => string.Join(", ", Seat.Title.ExtraAs<GaldorinTables>().Matrices.Select((matrix, index) =>
        matrix.Name + " " + string.Concat(Enumerable.Range(0, CellsOfAMatrix).Select(reel => (cells >> (index * CellsOfAMatrix + reel) & 1) == 1 ? '#' : '-'))));

    /// <summary>Once every ship shows what it carried: the fleet's amounts, in any order, are the server's multipliers times the bet.</summary>
    private void CheckFleet(TitleState state)
    {
        var amounts = Player.Find(Fleet) is { } fleet
            ? Player.Labels(fleet).FindAll(label => label.Node.Name == ShipAmount).ConvertAll(label => (long)(Player.NumberIn(label.PlainText) ?? 0))
            : [];
        if (amounts.Count == 0)
        {
            fleetChecked = false;
            return;
        }

        int ships = state.Note(GaldorinRules.Fleet);
        if (fleetChecked || amounts.Count < ships)
            return;

        Showed(Fleet);
        var carried = Enumerable.Range(0, ships).Select(place => (long)state.Stake * state.Note(GaldorinRules.ShipCarried + place));
        Player.Check("the fleet's ships", string.Join(" ", amounts.Order()), string.Join(" ", carried.Order()));
        fleetChecked = true;
    }
}
