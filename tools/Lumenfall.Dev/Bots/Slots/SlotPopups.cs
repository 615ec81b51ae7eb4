using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The figures of the popups and plates that the common scene builds for every title, against what the server decided: the
/// free spins awarded and their multiplier, the spins added by a retrigger, the series' result and its spins, the counter of
/// the series, the special symbol's roulette and plate, and the big win's amount and tier. A popup's figures are set as it
/// opens and do not count, so each showing is compared once, on the look that first reads them; the big win and the roulette
/// run through their values, so what they settled on is compared once they have gone.
/// </summary>
public sealed partial class SlotPopups
{
    private const string Award = "FreeSpins Popup/Panel";
    private const string MoreAward = "MoreFreeSpins Popup/Panel";

    /// <summary>Yallomir2's own award popup, which tells of a retrigger too.</summary>
    private const string OwnAward = "Free Spins Popup/Panel";
    private const string Result = "FreeSpinResult Popup/Panel";

    /// <summary>The popups that tell of a retrigger: the common one, or Yallomir2's own award popup.</summary>
    private static readonly string[] RetriggerPopups = [MoreAward, OwnAward];

    /// <summary>How long the result of a series may take to open once the screen is at rest, in seconds.</summary>
    private const double ResultPatience = 5;

    /// <summary>How long the result of a series may take to grow into view once it has opened, in seconds.</summary>
    private const double ResultOpening = 1;

    /// <summary>The controls whose press closes the result of a series.</summary>
    private static readonly string[] ResultClosers = [SlotScreen.Take, SlotScreen.Spin, SlotScreen.Double];

    private const string BigWinAmount = "Big Wins/Big Win/Amount/Value";
    private const string ChoicePopup = "Expanding Symbol Popup/Panel";
    private const string ChoicePlate = "Special Symbol";
    private const string Counter = "Free Spin Counter";
    private const string NoTier = "no tier";
    private const string NoMultiplier = "GOOD LUCK!";

    [GeneratedRegex(@"^ALL WINS x(\d+)$")]
    private static partial Regex MultiplierNote();

    [GeneratedRegex(@"^FREE SPINS(?:  x(\d+))?$")]
    private static partial Regex CounterCaption();

    private readonly SlotSeat seat;
    private readonly SettlingFigure bigWin;
    private readonly SettlingFigure choice;
    private readonly HashSet<string> popupsUp = [];

    /// <summary>The server's length of the series after the last play.</summary>
    private int series;

    /// <summary>The round's win and the series' length as the last free spin of the series left them; null until one ends.</summary>
    private (long Win, int Spins)? seriesResult;

    private int lastMultiplier = 1;

    /// <summary>The server's free spins played after the last play.</summary>
    private int playedBefore;

    /// <summary>False from a play that retriggered the series until the next free spin, before which its popup has shown.</summary>
    private bool retriggerTold = true;

    /// <summary>The free spins that the last play to lengthen the series gave.</summary>
    private int awarded;

    private Round? lastPlay;

    /// <summary>The last play began a series, whose award popup is yet to be seen.</summary>
    private bool awaitsAward;

    private bool awardSeen;

    /// <summary>The last play retriggered a series whose title tells of it on a popup, which is yet to be seen.</summary>
    private bool awaitsRetrigger;

    private bool retriggerSeen;

    /// <summary>The series ended in a title with the common result popup, which is yet to be seen; what it must show.</summary>
    private (long Win, int Spins)? resultDue;

    /// <summary>What the free spins' counter must show at the next look, after a free spin: spins played, of how many, at what.</summary>
    private (int Played, int Of, int Multiplier)? counterDue;

    private Node? bigWinAmount;

    /// <summary>The screen at the last look.</summary>
    private SlotScreen? screenSeen;

    /// <summary>Something covered the big win in sight, which is left alone until it has gone.</summary>
    private bool bigWinCovered;

    /// <summary>The symbol that the special symbol's plate showed at the last look.</summary>
    private int? plateShown;

    /// <summary>
    /// The highest tier shown while the big win is up, what the server made of the paid play it celebrates, and that play; no
    /// play once the showing has outlasted it.
    /// </summary>
    private (string Shown, string Expected, Round? Play)? tierOnShow;

    /// <summary>The tier that the client's own rule gives the last play, where it was a free spin; null for any other play.</summary>
    private string? freeSpinTier;

    /// <summary>The big win of the last free spin, by its tier and win, while it has yet to show.</summary>
    private (string Tier, long Win)? freeSpinBigWinOwed;

    public SlotPopups(SlotSeat seat)
    {
        this.seat = seat;
        series = seat.State.FreeSpins;
        playedBefore = seat.State.FreeSpinsPlayed;
        screenSeen = seat.Screen;
        bigWin = new SettlingFigure(seat.Tactics, "the big win's amount");
        choice = new SettlingFigure(seat.Tactics, "the special symbol that its popup chose");
    }

    private Player Player => seat.Player;

    /// <summary>Called as the server plays each play of the round.</summary>
    public void Played(Round play)
    {
        var state = seat.State;
        int length = state.FreeSpins;
        OweFreeSpinBigWin(play, isFreeSpin: play.Bet == 0 && state.FreeSpinsPlayed != playedBefore);

        // A retrigger's spins join the count once their popup has told of them, which is later: after a bonus that the spin began,
        // as Evradine's lotus pick, and before the next free spin.
        if (play.Features.Contains(SlotFeature.Retrigger))
            retriggerTold = false;
        else if (state.FreeSpinsPlayed != playedBefore)
            retriggerTold = true;
        playedBefore = state.FreeSpinsPlayed;
        counterDue = play.Bet > 0 || !retriggerTold ? null
            : length > 0 ? (state.FreeSpinsPlayed, length, state.Multiplier)
            : series > 0 ? (series, series, lastMultiplier)
            : null;
        lastMultiplier = state.Multiplier;
        if (length > series)
            awarded = length - series;

        // The first free spin of a series comes only after its award has been told, by the title's popup where it has one; a
        // bonus that the series began with may be played in between.
        if (awaitsAward && state.FreeSpinsPlayed > 0)
        {
            if (!awardSeen)
                Player.Mismatch($"the free spins award popup shows nothing before free spin 1, but should show {awarded} free spins");
            awaitsAward = false;
        }

        // Likewise the next free spin after a retrigger comes only after the popup that tells of the spins added.
        if (awaitsRetrigger && retriggerTold)
        {
            if (!retriggerSeen)
                Player.Mismatch($"the free spins retrigger popup shows nothing before the next free spin, but should show {awarded} free spins");
            awaitsRetrigger = false;
        }

        if (series == 0 && length > 0 && HasAwardPopup())
            (awaitsAward, awardSeen) = (true, false);
        // Where a chooser's every award counts from 1, the chooser tells of a retrigger's spins.
        if (series > 0 && length > series && play.Features.Contains(SlotFeature.Retrigger) && seat.Tactics.CountsWholeSeries
            && HasPopup(RetriggerPopups))
            (awaitsRetrigger, retriggerSeen) = (true, false);
        if (length == 0 && series > 0)
        {
            seriesResult = (state.RoundWin, series);
            resultDue = HasPopup([Result]) ? seriesResult : null;
        }

        series = length;
        lastPlay = play;
    }

    /// <summary>Called at every look at the screen during the round.</summary>
    /// <param name="isInStep">The screen has played the round in step with the server.</param>
    public void Look(bool isInStep)
    {
        // Only a round whose plays are recorded can be checked. A screen started anew, as after a restart, resumes the series
        // and tells nothing of what came before.
        bool isNewScreen = seat.Screen != screenSeen;
        screenSeen = seat.Screen;
        if (!isInStep || lastPlay == null || seat.Screen.IsGone || seat.IsApart || isNewScreen)
        {
            popupsUp.Clear();
            tierOnShow = null;
            bigWin.Forget();
            choice.Forget();
            plateShown = null;
            counterDue = null;
            awaitsAward = false;
            awaitsRetrigger = false;
            resultDue = null;
            freeSpinBigWinOwed = null;
            return;
        }

        var state = seat.State;
        if (FirstSight(Award))
        {
            awardSeen = true;
            Player.Check("the free spins awarded", Figure($"{Award}/Value"), (long?)awarded);
            if (MultiplierIn(Player.Read($"{Award}/Note")) is { } times)
                Player.Check("the free spins' multiplier", times, state.Multiplier);
        }
        else if (awaitsAward && !awardSeen && Player.ReadHidden($"{Award}/Value") is { } beneath)
        {
            // A bonus's result that the title keeps open past the bonus's end (Zalbrecht's safe, Galdorin's fleet) stands over
            // the award when one spin won both, and the press that closes the result closes the award with it and starts the
            // series: the award opened beneath the result, and its figure is read there.
            awardSeen = true;
            Player.Check("the free spins awarded, beneath a bonus's result", (long?)beneath, (long?)awarded);
        }

        if (FirstSight(MoreAward))
        {
            retriggerSeen = true;
            Player.Check("the free spins that the retrigger added", Figure($"{MoreAward}/Value"), (long?)awarded);
        }

        if (FirstSight(OwnAward))
        {
            retriggerSeen = true;
            Player.Check("the free spins awarded", Figure($"{OwnAward}/Value"), (long?)awarded);
        }

        // A press still offered as the series' result opens, as the take that Evradine's lotus pick leaves live where the last
        // free spin began it, closes the result before it has grown into view: the player lets it open first.
        if (resultDue != null && !IsPopupUp() && Player.ReadHidden($"{Result}/Value") != null
            && Array.Exists(ResultClosers, seat.Screen.IsLive))
        {
            Player.WaitFor(() => seat.Screen.IsGone || Shows(Result, "Spins"), ResultOpening);
        }

        // The result of a series that won nothing, with no gamble to offer, comes as the screen reaches rest; then it is first
        // seen in the round after, as its spin closes it, and that round's plays ended no series.
        if (FirstSight(Result, "Spins") && seriesResult is var (win, spins))
        {
            resultDue = null;
            Player.Check("the free spins' result", Figure($"{Result}/Value"), (long?)win);
            if (seat.Tactics.CountsWholeSeries)
                Player.Check("the spins of the free spins' result", Figure($"{Result}/Spins"), (long?)spins);
        }
        else if (resultDue is var (due, dueSpins) && IsPopupUp() && Player.ReadHidden($"{Result}/Value") is { } beneath)
        {
            // A bonus's result that the title keeps open until the next press (Kelvaro's bonus win) stands over the series'
            // result when the last free spin won the bonus, and the press that closes it closes both: the series' result
            // opened beneath it, and its figures are read there.
            resultDue = null;
            Player.Check("the free spins' result, beneath a bonus's result", (long?)beneath, (long?)due);
            if (seat.Tactics.CountsWholeSeries)
            {
                Player.Check("the spins of the free spins' result, beneath a bonus's result",
                    (long?)Player.ReadHidden($"{Result}/Spins"), (long?)dueSpins);
            }
        }

        LookAtBigWin();
        LookAtChosenSymbol();
        LookAtCounter();
    }

    /// <summary>
    /// Called once the round is at rest: a series that it ended has shown its result by now, or shows it in a moment, as a
    /// series that won nothing does as the screen reaches rest.
    /// </summary>
    /// <param name="isInStep">The screen has played the round in step with the server.</param>
    public void AtRest(bool isInStep)
    {
        if (!isInStep || seat.Screen.IsGone || seat.IsApart)
            freeSpinBigWinOwed = null;
        OweFreeSpinBigWin(null, isFreeSpin: false);
        if (resultDue is not var (win, _))
            return;

        if (isInStep && !seat.Screen.IsGone && !seat.IsApart && seat.Screen == screenSeen
            && !Player.WaitFor(() => { Look(isInStep); return resultDue == null || seat.Screen.IsGone || seat.IsApart; }, ResultPatience))
        {
            Player.Mismatch($"the free spins' result popup shows nothing after the series, but should show {win}");
        }

        resultDue = null;
    }

    /// <summary>
    /// The counter beside the reels, "3 / 10" under "FREE SPINS  x2", once a free spin has been played. A title whose chooser
    /// counts each award from 1 is left out. A caption without a multiplier leaves it to a place of the title's own, as
    /// Dornessa's badge and Sabrovin's bar.
    /// </summary>
    private void LookAtCounter()
    {
        // The counter counts a spin as soon as it is asked for, so it is read while no request awaits its reply.
        if (counterDue is not var (played, of, times) || !seat.Tactics.CountsWholeSeries || Player.Network.RequestsInFlight > 0
            || Player.Find(Counter) is not { } plate)
        {
            return;
        }

        counterDue = null;
        Player.Check("the free spins' counter", Player.Read($"{Counter}/Value"), $"{played} / {of}");
        string caption = Player.Labels(plate).Select(label => label.PlainText).FirstOrDefault(text => CounterCaption().IsMatch(text)) ?? "";
        if (CounterCaption().Match(caption).Groups[1] is { Success: true } multiplier)
            Player.Check("the free spins counter's multiplier", int.Parse(multiplier.Value, CultureInfo.InvariantCulture), times);
    }

    /// <summary>
    /// A series whose symbol is chosen shows it on a roulette that settles on it, and then on a plate beside the reels. Every paid
    /// spin chooses anew, so the plate is compared only while the series runs.
    /// </summary>
    private void LookAtChosenSymbol()
    {
        var state = seat.State;

        // A title's own popup may show all the candidates before it comes down to one.
        if (SymbolsIn(ChoicePopup) is not { } candidates)
            choice.Look(null, () => state.ChosenSymbol);
        else if (candidates is [var chosen])
            choice.Look(chosen, () => state.ChosenSymbol);

        int? plate = SymbolsIn(ChoicePlate) is [var shown] ? shown : null;
        if (plate != null && plate != plateShown && state.InFreeSpins())
            Player.Check("the special symbol's plate", plate, state.ChosenSymbol);
        plateShown = plate;
    }

    /// <summary>The symbols that the pictures at and below the named node show; null when the node does not show.</summary>
    private List<int>? SymbolsIn(string name) =>
        Player.Find(name) is { } shown
            ? [.. shown.GetAllInChildren<Image>()
                .Where(image => Player.IsShown(image.Node) && image.Sprite?.Name != null)
                .Select(image => seat.Tactics.SymbolPictured(image.Sprite!.Name))
                .OfType<int>()
                .Distinct()]
            : null;

    private void LookAtBigWin()
    {
        // A popup over it, as a jackpot's or a message's, hides the big win while it goes on beneath, so what was seen of that
        // showing tells nothing.
        if (bigWinAmount?.Exists() != true)
        {
            bigWinAmount = Stage.SceneRoot?.GetAllInChildren<Label>(includeInactive: true)
                .FirstOrDefault(label => label.Node.Parent is { Name: "Amount", Parent.Name: "Big Win" })?.Node;
        }

        bool isUp = bigWinAmount is { ActiveInHierarchy: true };
        if (isUp && (bigWinCovered || !Player.IsShown(bigWinAmount!)))
        {
            bigWinCovered = true;
            bigWin.Forget();
            tierOnShow = null;
            freeSpinBigWinOwed = null;
            return;
        }

        bigWinCovered = false;

        // A title that prices a spin in several steps celebrates each of them, and the server banks them otherwise.
        if (!seat.Tactics.PricesLikeServer)
            return;

        long win = seat.Tactics.BigWinOf(lastPlay!);
        bigWin.Look(Player.ReadNumber(BigWinAmount), () => win);
        if (seat.Screen.BigWinTier is { } tier)
        {
            // The server names the tier of a paid play, and the client's rule that of a free spin. A big win that stays up into
            // the next play, as a respin's own follows the spin's, is no longer that play's alone.
            freeSpinBigWinOwed = null;
            if (tierOnShow is { } shown && shown.Play != lastPlay)
                tierOnShow = shown with { Play = null };
            else if (tierOnShow == null && lastPlay is { Bet: > 0 } play)
                tierOnShow = (TierName(tier), play.Features.FirstOrDefault(IsTier) ?? NoTier, play);
            else if (tierOnShow == null && freeSpinTier is { } ruled)
                tierOnShow = (TierName(tier), ruled, lastPlay);
            else if (tierOnShow is { Play: not null } same)
                tierOnShow = same with { Shown = TierName(tier) };
            return;
        }

        if (tierOnShow is (var highest, var due, { } celebrated))
            Player.Check(celebrated.Bet > 0 ? "the big win's tier" : "the big win's tier in free spins", highest, due);
        tierOnShow = null;
    }

    /// <summary>
    /// The server names the big win's tier for paid plays alone; a free spin's follows the client's own rule, the highest tier
    /// whose bets its win reaches, at the round's bet. A free spin whose win reaches the lowest tier owes its big win, which must
    /// show before the next play, or before the round is at rest, unless something covered it.
    /// </summary>
    /// <param name="play">The play just played; null as the round comes to rest.</param>
    private void OweFreeSpinBigWin(Round? play, bool isFreeSpin)
    {
        if (freeSpinBigWinOwed is var (owed, won))
            Player.Mismatch($"the big win of a free spin that won {won} shows nothing, but should show {owed}");

        long win = isFreeSpin && seat.Tactics.PricesLikeServer ? seat.Tactics.BigWinOf(play!) : 0;
        long stake = seat.State.Stake;
        freeSpinTier = isFreeSpin ? SlotFeature.Tiers.LastOrDefault(tier => win >= stake * tier.Bets).Name ?? NoTier : null;
        freeSpinBigWinOwed = freeSpinTier is { } tier && tier != NoTier && seat.Tactics.PricesLikeServer ? (tier, win) : null;
    }

    /// <summary>Whether the panel of one of the title's popups shows.</summary>
    private static bool IsPopupUp() =>
        Stage.SceneRoot?.GetAllInChildren<BasePopup>().Exists(popup => popup.panelTransform is { } panel && Player.IsShown(panel)) == true;

    /// <summary>Whether the title builds the common award popup, which stays in the scene, hidden, between showings.</summary>
    private bool HasAwardPopup() => HasPopup([Award]);

    /// <summary>Whether the title builds one of these popups, by the paths of their panels, whose figures stay in the scene, hidden.</summary>
    private static bool HasPopup(string[] panels) =>
        Stage.SceneRoot?.GetAllInChildren<Label>(includeInactive: true)
            .Exists(label => label.Node.Name == "Value" && label.Node.Parent is { Name: "Panel", Parent: { } popup }
                && Array.Exists(panels, panel => panel == $"{popup.Name}/Panel")) == true;

    /// <summary>
    /// Whether the popup's figure shows now and did not at the last look. One popup may open while the one before still closes
    /// over it.
    /// </summary>
    private bool FirstSight(string popup, params string[] figures)
    {
        if (!Shows(popup, figures))
        {
            popupsUp.Remove(popup);
            return false;
        }

        return popupsUp.Add(popup);
    }

    /// <summary>Whether the popup shows its figure and these others.</summary>
    private bool Shows(string popup, params string[] figures) =>
        ((string[])["Value", .. figures]).All(figure => Player.ReadNumber($"{popup}/{figure}") != null);

    /// <summary>
    /// The multiplier that the award's note tells of: "ALL WINS x3", or none at all in "GOOD LUCK!". Null where the title shows
    /// its multiplier in a place of its own.
    /// </summary>
    private static int? MultiplierIn(string note) =>
        note == NoMultiplier ? 1
        : MultiplierNote().Match(note) is { Success: true } shown ? int.Parse(shown.Groups[1].Value, CultureInfo.InvariantCulture)
        : null;

    private long? Figure(string label) => Player.ReadNumber(label) is { } shown ? (long)shown : null;

    private static string TierName(string shown) => $"{shown.ToLowerInvariant()}-win";

    private static bool IsTier(string feature) => SlotFeature.Tiers.Any(tier => tier.Name == feature);
}
