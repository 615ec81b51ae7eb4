using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The fire wheel is paid with its spin, so a wheel whose request was refused is paid and never shown. Each turn of the wheel
/// stops on the server's next segment and lights its multipliers on the ladder; its result popup shows the spin's win and the
/// wheel's together.
/// </summary>
public sealed class PrendavelTactics : SlotTactics
{
    private const string Result = "Fire Wheel Result";
    private const string Stand = "Fire Wheel/Stand";
    private const string Wheel = Stand + "/Wheel";
    private const string Needle = Wheel + "/Needle";
    private const string Spin = "WheelSpin";
    private const string Badge = "Multiplier";

    /// <summary>A badge's label is dimmed until it is lit, and then shines white: its brightness, from 0 to 1, in between.</summary>
    private const float LitBrightness = 0.5f;

    private readonly SettlingFigure result;

    /// <summary>The turns that the shown wheel has finished, once it has first offered a spin; null while no wheel shows.</summary>
    private int? turnsDone;

    private bool wasSpinLive;

    /// <summary>
    /// The most badges seen lit at once while the wheel shows: the closing wheel's lights go under the result popup, where they
    /// read as unlit, and nothing else puts one out.
    /// </summary>
    private int litSeen;

    public PrendavelTactics() => result = new SettlingFigure(this, "the fire wheel's total win");

    /// <summary>The fire wheel's win is paid with its spin, and reaches the meter once the wheel has stopped.</summary>
    public override bool ShowsEachStep => false;

    private PrendavelTables Tables => Seat.Title.ExtraAs<PrendavelTables>();

    /// <summary>
    /// A turn of the wheel changes no text, only the colour of the badges that it lights, and a long wheel of ten turns goes on
    /// for longer than the title's patience: a turn that has ended, and offers the next, counts as the round moving on.
    /// </summary>
    public override bool Advance()
    {
        // The amount counts up while the popup opens, so the one that it showed last is the one it settled on.
        result.Look(Player.ReadNumber(Result), () => Seat.State.Note(PrendavelRules.SpinWin) + Seat.State.Note(PrendavelRules.WheelWin));
        return WatchWheel();
    }

    public override long PaidWin(IReadOnlyList<Round> plays, bool wasResumed)
    {
        bool Saw(string feature) => plays.Any(play => play.Features.Contains(feature));
        bool cutShort = Player.Options.Faults && !wasResumed && Saw(SlotFeature.MiniGame) && !Saw(PrendavelRules.FireWheel);
        return base.PaidWin(plays, wasResumed) - (cutShort ? Seat.State.Note(PrendavelRules.WheelWin) : 0);
    }

    /// <summary>
    /// Each time the wheel offers a spin again, the segment under its needle and the badges lit so far against the server's
    /// turns; once it has gone, the badges that it lit against all of them. A wheel shown while the two sides are apart tells
    /// nothing, but its turns still end.
    /// </summary>
    /// <returns>Whether the wheel offers a spin that it did not offer at the last look.</returns>
    private bool WatchWheel()
    {
        bool compares = !Seat.IsApart;
        if (Seat.Screen.IsGone || Player.Find(Stand) is not { } stand)
        {
            if (turnsDone != null && !Seat.Screen.IsGone && compares)
                Player.Check("the fire wheel's lit multipliers, at its end,", litSeen, LitAfter(Seat.State.Note(PrendavelRules.Turns)));
            (turnsDone, wasSpinLive, litSeen) = (null, false, 0);
            return false;
        }

        litSeen = Math.Max(litSeen, Player.Labels(stand).Count(IsLitBadge));
        bool isSpinLive = Player.CanPress(Spin);
        bool isOffered = isSpinLive && !wasSpinLive;
        wasSpinLive = isSpinLive;
        if (isOffered)
        {
            turnsDone = turnsDone is { } finished ? finished + 1 : 0;
            if (turnsDone is > 0 and var done && compares)
            {
                Player.Check($"the fire wheel's segment under the needle after turn {done}", UnderNeedle(), FaceOf(SegmentOf(done - 1)));
                Player.Check($"the fire wheel's lit multipliers after turn {done}", litSeen, LitAfter(done));
            }
        }

        return isOffered;
    }

    private static bool IsLitBadge(Label label) =>
        label.Node.Name.StartsWith(Badge, StringComparison.Ordinal) && (label.Color.R + label.Color.G + label.Color.B) / 3 > LitBrightness;

    private int SegmentOf(int turn) => Seat.State.Note(PrendavelRules.Turn(turn));

    private int LitAfter(int turns) => Enumerable.Range(0, turns).Sum(turn => Tables.Steps[SegmentOf(turn)]);

    /// <summary>What the segment shows: how many multipliers it lights, or nothing for the end.</summary>
    private long? FaceOf(int segment) => Tables.Steps[segment] is > 0 and var steps ? steps : null;

    private long? UnderNeedle()
    {
        if (Player.Find(Needle) is not { } needle || Player.Find($"{Wheel}/Disc") is not { } disc)
            return null;

        var tip = needle.ScreenRect.Center;
        var nearest = Player.Labels(disc).MinBy(label => Vector2.Distance(label.Node.ScreenRect.Center, tip));
        return (long?)Player.NumberIn(nearest?.PlainText ?? "");
    }
}
