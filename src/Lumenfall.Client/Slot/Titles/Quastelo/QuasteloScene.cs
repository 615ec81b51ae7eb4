/*
 * Builds the title's stage and multiplier panel and connects them to the wild feature. The feature
 * starts the panel through BackgroundAnimationHandler; the event at the end of a landing clip goes
 * through AnimationEventHandler to MultiplierAnimationComplete, whose signal returns to the
 * feature and lets it finish its step. Clips reach their nodes by name paths, so group names and
 * paths have to match.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Quastelo;

/// <summary>A mad tea party, where the caterpillar's smoke turns the symbols beside it wild and the dormouse spins a multiplier.</summary>
public sealed class QuasteloScene() : SlotScene("Quastelo")
{
    /// <summary>
    /// The feature is queued under both priorities and tells its two steps apart by comparing them,
    /// so they must differ.
    /// </summary>
    private const int WildPriority = 26;
    private const int MultiplierPriority = 14;
    private const float RollSeconds = 0.24f;
    private const float WinSeconds = 1.6f;
    private const float RatAway = -1060;
    private const float RatHere = -760;
    private const float RatY = -150;

    private readonly WildFeature_Quastelo wilds = new() { processPriority = WildPriority, MultiplierPriority = MultiplierPriority };

    protected override void AddTitleParts()
    {
        // The clip lasts as long as ReplaceWilds waits before it adds the smoke. Its last keys are
        // written as 2.5, so they have to follow if the constant changes.
        SymbolAnimations.Clips.Add(new Clip(WildFeature_Quastelo.SMOKE_ANIM, WildFeature_Quastelo.SMOKE_START_DELAY) { Next = SymbolData.Idle }
            .Scale(SymbolClips.Art, (0, 1), (0.4f, 1.18f), (1.2f, 1.05f), (2, 1.2f), (2.5f, 1))
            .Angle(SymbolClips.Art, (0, 0), (0.3f, 8), (0.7f, -8), (1.1f, 6), (1.6f, -6), (2.5f, 0))
            .Alpha(SymbolClips.Art + "/" + SymbolClips.Shine, (0, 0), (1.2f, 0.8f), (2.5f, 0)));

        var background = wilds.AnimationHandler = Front.Add(new BackgroundAnimationHandler
        {
            TableAnimController = BuildStage(),
            MultiplerAnimController = BuildPanel(),
        });
        var events = Front.Add(new AnimationEventHandler { AnimationEvents = [new Signal()] });
        events.AnimationEvents[0].Add(background.MultiplierAnimationComplete);
        // Fires at WinSeconds, the full length of the landing clips. Without this event the panel
        // would stay open and the multiplier step would not end.
        foreach (string win in (string[])[BackgroundAnimationHandler.Win_1X, BackgroundAnimationHandler.Win_2X, BackgroundAnimationHandler.Win_3X, BackgroundAnimationHandler.Win_4X])
            background.MultiplerAnimController.Set!.Find(win)!.Event(WinSeconds, () => events.TriggerEvent(0));
        background.OnMultiplierAnimationComplete.Add(wilds.MultiplierAnimationDone);
        background.OnMultiplierAnimationComplete.Add(Cue("MultiplierWin"));

        wilds.SmokeParent = Front.Group("Smoke");
        // Builds the puff at its parent's origin; ReplaceWilds then moves it onto the smoking
        // wild.
        wilds.SmokeTemplate = parent =>
        {
            var puff = parent.Group("Puff");
            puff.Glow(0, 0, 300, "a0ffd0f0");
            puff.Picture(Dress.Sprite("smoke"), -30, 10, 260, 260).Node.Floating(14, 2.2f);
            puff.Sparkles(0, 0, 200, 200, rate: 14);
            return puff;
        };
        wilds.OnWildSymbolAnimationStart.Add(Cue("SmokePuff"));
        wilds.OnWildSymbolAnimationStart.Add(Events.Wins.StopPlayingWins.Dispatch);
        wilds.OnWildSymbolAnimationStart.Add(background.PlayRabbitAnim);
        // Handed over once its animation handler, smoke parent and template are set, since its
        // steps use them without null checks.
        AddHandler(wilds);
    }

    private Animator BuildStage()
    {
        var stage = Scenery.Group("Stage");
        var cat = stage.Group("Cheshire Cat", 800, 10);
        cat.Glow(0, 0, 380, "70ff80d0");
        cat.Picture(Dress.Sprite("cheshire"), 0, 0, 300, 300);
        var hat = stage.Group("Hat", -800, -300);
        var rabbit = hat.Group("Rabbit", 0, -20);
        rabbit.Picture(Dress.Sprite("rabbit"), 0, 0, 150, 150);
        hat.Picture(Dress.Sprite("hat"), 0, -40, 170, 170);
        var rat = stage.Group("Rat", RatAway, RatY);
        rat.Picture(Dress.Sprite("rat"), 0, 0, 140, 140);

        var set = new AnimationSet(
            new Clip("Idle", 0),
            new Clip(BackgroundAnimationHandler.PurpleManAnim, 1) { Next = "Idle" }
                .Angle("Cheshire Cat", (0, 0), (0.25f, -8), (0.5f, 6), (0.75f, -4), (1, 0))
                .Scale("Cheshire Cat", (0, 1), (0.5f, 1.06f), (1, 1)),
            new Clip(BackgroundAnimationHandler.RabbitAnim, 1.2f) { Next = "Idle" }
                .Y("Hat/Rabbit", (0, -20), (0.35f, 90), (0.85f, 90), (1.2f, -20))
                .Angle("Hat", (0, 0), (0.15f, 6), (0.3f, -6), (0.45f, 0)));
        set.Clips.Add(new Clip("Rat Away", 0).X("Rat", (0, RatAway)));
        // The rat's clips form a chain: it walks in from RatAway to RatHere, bobs in a loop until
        // RatStop fires, walks back and rests in Rat Away. Each clip starts at the position where
        // the one before it ended, so the rat does not jump.
        set.Clips.Add(new Clip(BackgroundAnimationHandler.RatStartAnim, 0.8f) { Next = "Rat Wait" }
            .X("Rat", (0, RatAway), (0.8f, RatHere)).Angle("Rat", (0, 0), (0.2f, 8), (0.4f, -8), (0.6f, 8), (0.8f, 0)));
        set.Clips.Add(new Clip("Rat Wait", 0.5f) { Loop = true }.X("Rat", (0, RatHere)).Y("Rat", (0, RatY), (0.25f, RatY + 20), (0.5f, RatY)));
        set.Clips.Add(new Clip(BackgroundAnimationHandler.RatStopAnim, 0.8f) { Next = "Rat Away" }.X("Rat", (0, RatHere), (0.8f, RatAway)));
        foreach (string trigger in (string[])[BackgroundAnimationHandler.PurpleManAnim, BackgroundAnimationHandler.RabbitAnim])
            set.OnTrigger(trigger, trigger);
        // The rat has a layer of its own, so that it can go on waiting while the cat or the rabbit
        // plays on the other.
        foreach (string trigger in (string[])[BackgroundAnimationHandler.RatStartAnim, BackgroundAnimationHandler.RatStopAnim])
            set.OnTrigger(trigger, trigger, layer: 1);
        var animator = stage.Add(new Animator(set));
        // Holds the rat at RatAway until its first trigger.
        animator.Play("Rat Away", 1);
        return animator;
    }

    private Animator BuildPanel()
    {
        var window = Title.Geometry.Window;
        // Starts hidden. The animator sits on this canvas, so switching the animator's node on or
        // off shows or hides the whole panel.
        var canvas = Root.Canvas("Multiplier Panel", SlotOrder.Popup).Hidden();
        var panel = Dress.Panel(canvas, "MAD MULTIPLIER", window.Centre, new Vector2(620, 360));
        panel.Rays(0, -10, 640, Title.Look.Accent).Node.Spinning(10);
        var values = panel.Group("Values", 0, -20);
        // All values start switched off; the clips decide which one shows.
        for (int value = 1; value <= 4; value++)
            values.Text($"x{value}", Styles.Gilded(170, "fff0ff f0a0ff a030c0"), 0, 0, 400).Named($"x{value}").Node.Active = false;
        panel.Picture(Dress.Sprite("rat"), 230, -120, 110, 110).Node.Swaying(10, 0.5f);

        var set = new AnimationSet(new Clip("Default", 0));
        // Starts at 2, because a range of 1 uses Play2x as well.
        for (int range = 2; range <= 4; range++)
            set.Clips.Add(Roll($"Play{range}x", range));
        for (int value = 1; value <= 4; value++)
            set.Clips.Add(Land($"Win{value}x", value));
        // Skips Default, which must therefore stay the first clip in the set.
        foreach (var clip in set.Clips.Skip(1))
            set.OnTrigger(clip.Name, clip.Name);
        return canvas.Add(new Animator(set));
    }

    // Turns through the values from x1 up to the range, again and again.
    private static Clip Roll(string name, int range)
    {
        // Each value shows for 0.24 seconds. Range 3 makes a loop of 0.72 seconds: x1 from 0, x2
        // from 0.24 and x3 from 0.48, while x4 stays off.
        var clip = new Clip(name, range * RollSeconds) { Loop = true };
        for (int value = 1; value <= 4; value++)
        {
            float from = (value - 1) * RollSeconds;
            string path = $"Panel/Values/x{value}";
            // Values above the range are switched off explicitly, since an earlier clip may have
            // left one showing.
            if (value > range)
                clip.Active(path, (0, false));
            else
                clip.Active(path, (0, value == 1), (from, true), (from + RollSeconds, false));
        }

        return clip.Scale("Panel/Values", (0, 1), (RollSeconds / 2, 1.1f), (RollSeconds, 1));
    }

    private static Clip Land(string name, int value)
    {
        var clip = new Clip(name, WinSeconds);
        // Sets all four values, so that whichever one the turning clip had reached goes off: Win3x
        // leaves only x3 on.
        for (int shown = 1; shown <= 4; shown++)
            clip.Active($"Panel/Values/x{shown}", (0, shown == value));
        return clip.Scale("Panel/Values", (0, 1.6f), (0.3f, 0.9f), (0.5f, 1.1f), (0.7f, 1), (WinSeconds, 1));
    }
}
