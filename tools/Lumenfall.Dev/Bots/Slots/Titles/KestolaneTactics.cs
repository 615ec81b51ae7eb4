using System.Globalization;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// Pictures every stage of the two bonuses, and checks what the scatter wheels, the ultra wheel's multiplier strip and both
/// results show against what the server decided.
/// </summary>
public sealed class KestolaneTactics : SlotTactics
{
    private const double StageSettled = 0.8;
    private const string ScatterWheels = "Scatter Wheels";
    private const string UltraResult = "Ultra Wheel Result";
    private const string Strip = "Ultra Wheel/Multipliers";
    private const string TimesPicture = "times-";

    /// <summary>The ultra wheel's wheels, in the order of the server's results, as the result and the strip name them.</summary>
    private static readonly string[] UltraWheels = ["green", "red", "blue"];

    /// <summary>What the stages of the bonuses are called on screen, and in the names of their pictures.</summary>
    private static readonly (string Node, string Picture)[] Stages =
    [
        ("Ultra Wheel/Multipliers", "stage-multipliers"),
        ("Ultra Wheel/Wheels", "stage-ultra-wheels"),
        ("Ultra Wheel/Mini Slot", "stage-mini-slot"),
        ("Ultra Wheel/Prompt", "stage-prompt"),
        (ScatterWheels, "stage-scatter-wheels"),
    ];

    private (string? Name, double Since) stage;

    /// <summary>What the stopped scatter wheels show, in bets a line.</summary>
    private long onScatterWheels;

    /// <summary>The ultra wheel's result and its strip are each compared once while they are up.</summary>
    private bool resultChecked, stripChecked;

    /// <summary>
    /// The picture that each reel of the mini slot showed in its middle while the mini slot was up, and the one that the
    /// server's reel stopped on then.
    /// </summary>
    private (string Shown, string Stopped)[]? onMiniSlot;

    /// <summary>The ultra wheel's wheels that have been compared since the wheels came up.</summary>
    private readonly HashSet<int> wheelsChecked = [];

    public override bool PricesLikeServer => true;

    /// <summary>The scatter wheels are paid with their spin and turn after its big win, which celebrates the spin's own wins.</summary>
    public override long BigWinOf(Round play) => play.Wins.Sum(win => (long)win.Amount);

    public override bool Advance()
    {
        if (Seat.Screen.IsGone)
        {
            onMiniSlot = null;
            return false;
        }

        if (Player.Find(ScatterWheels) is { } wheels)
        {
            int shown = wheels.Children.Count(wheel => wheel.Name == "Scatter Wheel" && Player.IsShown(wheel));
            var values = Player.Labels(wheels).FindAll(label => label.Node.Name == "Value");
            if (shown > 0 && values.Count == shown)
                onScatterWheels = values.Sum(label => (long)(Player.NumberIn(label.PlainText) ?? 0));
        }

        if (onScatterWheels > 0 && Player.ReadNumber("Scatter Wheel Result/Panel/Value") is { } total)
        {
            long won = Seat.State.Note(KestolaneRules.ScatterWheelsWin);
            Player.Check("the scatter wheels' popup", (long)total, won);
            Player.Check("the scatter wheels, times the bet a line,", (long)Math.Round(onScatterWheels * Seat.State.Bet), won);
            onScatterWheels = 0;
        }

        CheckMiniSlot();
        CheckWheels();
        CheckStrip();
        CheckUltraResult();
        Picture(Stages.FirstOrDefault(candidate => Player.Shows(candidate.Node)).Picture);
        return false;
    }

    /// <summary>What the mini slot's reels showed last, once it has gone, is what the server's reels stopped on.</summary>
    private void CheckMiniSlot()
    {
        if (Player.Shows("Ultra Wheel/Mini Slot"))
        {
            var reels = UltraWheels.Index().Select(reel => Player.Find($"Mini Slot/Panel/Reels/Reel{reel.Index}")).ToList();

            // The mini slot slides away once it has landed, and a reel that is partly off the screen shows another middle.
            if (reels.TrueForAll(reel => reel != null && Screen.Rect.Intersect(reel.ScreenRect).Size == reel.ScreenRect.Size))
                onMiniSlot = [.. reels.Select((reel, index) => (MiddlePicture(reel!), StoppedPicture(index)))];
            return;
        }
        if (onMiniSlot == null)
            return;

        // By the time the mini slot has gone, the next round may have begun.
        foreach (var (reel, color) in UltraWheels.Index())
            Player.Check($"the mini slot's {color} reel", onMiniSlot[reel].Shown, onMiniSlot[reel].Stopped);
        onMiniSlot = null;
    }

    /// <summary>The picture of what the server's reel of the mini slot stopped on.</summary>
    private string StoppedPicture(int reel)
    {
        string color = UltraWheels[reel];
        return Seat.State.Note(KestolaneRules.MiniSlotReel(reel)) switch
        {
            KestolaneRules.Blank => "pebble",
            KestolaneRules.Plain => $"token-{color}",
            _ => $"token-{color}-times",
        };
    }

    /// <summary>The shown symbol nearest the middle of a reel, by its picture's name.</summary>
    private static string MiddlePicture(Node reel)
    {
        float middle = reel.ScreenRect.Center.Y;
        var art = reel.GetAllInChildren<Image>().FindAll(image => image.Node.Name == "Art" && Player.IsShown(image.Node))
            .MinBy(image => Math.Abs(image.Node.ScreenRect.Center.Y - middle));
        return art?.Sprite?.Name is { } name ? name[(name.LastIndexOf('/') + 1)..] : "";
    }

    /// <summary>A wheel that has stopped, and glows, shows under its needle the value that the server drew for it.</summary>
    private void CheckWheels()
    {
        if (!Player.Shows("Ultra Wheel/Wheels"))
        {
            wheelsChecked.Clear();
            return;
        }

        foreach (var (wheel, color) in UltraWheels.Index())
        {
            string face = $"Wheels/Wheel {wheel}/Wheel";
            if (!Player.Shows($"{face}/Glow") || Player.Find($"{face}/Needle") is not { } needle || !wheelsChecked.Add(wheel))
                continue;

            var tip = needle.ScreenRect.Center;
            var nearest = Player.Labels(Player.Find(face)).MinBy(label => Vector2.Distance(label.Node.ScreenRect.Center, tip));
            Player.Check($"the ultra wheel's {color} wheel", (long?)Player.NumberIn(nearest?.PlainText ?? ""),
                Seat.State.Note(KestolaneRules.UltraWheelValue(wheel)));
        }
    }

    /// <summary>Once the strip has landed, each marked wheel's cell shows that wheel's multiplier.</summary>
    private void CheckStrip()
    {
        var marks = UltraWheels.Index()
            .Select(wheel => (Wheel: wheel.Index, Win: Player.Find($"{Strip}/Panel/Mark {wheel.Index}/Win"))).ToList();
        if (!marks.Exists(mark => mark.Win != null))
        {
            stripChecked = false;
            return;
        }
        if (stripChecked)
            return;

        stripChecked = true;
        var cells = Player.Find(Strip)?.GetAllInChildren<Image>()
            .FindAll(image => image.Node.Name == "Multiplier" && Player.IsShown(image.Node)) ?? [];
        foreach (var (wheel, win) in marks)
        {
            int times = Seat.State.Note(KestolaneRules.UltraWheelTimes(wheel));
            Player.Check($"the {UltraWheels[wheel]} wheel's place on the multiplier strip", Marked(win != null), Marked(times != 1));
            if (win == null)
                continue;

            float x = win.ScreenRect.Center.X;
            string? picture = cells.MinBy(cell => Math.Abs(cell.Node.ScreenRect.Center.X - x))?.Sprite?.Name;
            int? shown = picture is { } name && name.LastIndexOf(TimesPicture, StringComparison.Ordinal) is >= 0 and var at
                ? int.Parse(name[(at + TimesPicture.Length)..], CultureInfo.InvariantCulture)
                : null;
            Player.Check($"the multiplier strip under the {UltraWheels[wheel]} wheel", shown, times);
        }
    }

    private static string Marked(bool marked) => marked ? "a mark" : "no mark";

    /// <summary>Once its total has appeared, the ultra wheel's result shows each wheel's value and multiplier, and their total.</summary>
    private void CheckUltraResult()
    {
        if (Player.ReadNumber($"{UltraResult}/Panel/Total") is not { } total)
        {
            resultChecked = false;
            return;
        }
        if (resultChecked)
            return;

        resultChecked = true;
        var state = Seat.State;
        Player.Check("the ultra wheel's total win", (long)total, state.Note(KestolaneRules.UltraWheelTotal));
        foreach (var (wheel, color) in UltraWheels.Index())
        {
            int value = state.Note(KestolaneRules.UltraWheelValue(wheel)), times = state.Note(KestolaneRules.UltraWheelTimes(wheel));
            string text = Player.Read($"{UltraResult}/Panel/Wheels/{color}/Result");
            Player.Check($"the ultra wheel's {color} result", text, ExpectedResult(text, value, times));
        }
    }

    /// <summary>A wheel out of play shows no result; one in play shows its value and multiplier, or their product, in turns.</summary>
    private static string ExpectedResult(string shown, int value, int times) => value == 0 ? ""
        : times != 1 && shown.Contains(" x ", StringComparison.Ordinal) ? $"{value} x {times}"
        : (value * times).ToString(CultureInfo.InvariantCulture);

    private void Picture(string? name)
    {
        if (name != stage.Name)
            stage = (name, Player.Time);
        if (name != null && Player.Time - stage.Since > StageSettled)
            Player.Shot(name);
    }
}
