/*
 * Sets up two extras around the reels: a rat race for free spins and a gamble with a shuffled
 * deck. The race and gamble objects are created with the scene, handed out by the New...
 * overrides, and filled with nodes, popups and animators by AddTitleParts. Once a race begins,
 * RatRaceMiniGame_Desmorrow leads from the choice popup through the countdown and the run on the
 * track to the result popup. Lanes, portraits, buttons and highlights share one index, the rat's
 * number from 0 to 4, so their orders must agree.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Desmorrow;

/// <summary>A back alley at night, where flags start a rat race for free spins and wins can be gambled on a shuffled card.</summary>
public sealed class DesmorrowScene() : SlotScene("Desmorrow")
{
    private const int Lanes = RatRaceMiniGame_Desmorrow.RAT_COUNT;
    private const float LanePitch = 200;
    private const float StartY = -300;
    private const float FinishY = 300;
    private const float ChoicePitch = 230;
    private const string Figure = "Figure";

    private static readonly string[] RatNames = ["SOOT", "NIBS", "DASH", "PIP", "BRAM"];

    /// <summary>
    /// A run takes deltaSpeed times the rat's speed number in seconds, so the quickest rat (1)
    /// needs 1.4 and the slowest (5) needs 7.
    /// </summary>
    private readonly RatRaceMiniGame_Desmorrow race = new() { deltaSpeed = 1.4f };
    private readonly TakeAndDoubleUI_Desmorrow gamble = new();

    protected override BaseMinigameHandler NewMinigameHandler() => race;

    protected override TakeAndDoubleHandler NewGambleHandler() => gamble;

    protected override CenterCard NewCenterCard() => new CenterCard_Desmorrow();

    protected override IEnumerable<BaseComponent> NewControls() => [new SpinButton_Desmorrow(), new StatusController_Desmorrow()];

    protected override void AddTitleParts()
    {
        race.OnMinigameStart.Add(_ => Celebrate());
        AddRaceScene();
        // Both popups must be set before the race's Initialize runs, because it hands the managers
        // on to them and silently skips one that is null.
        race.miniGameStartPopup = BuildChoice();
        race.miniGameEndPopup = BuildResult();
        AddShuffle();
    }

    /// <summary>
    /// Runs as the minigame starts: it ends the show of line wins, then lets only the visible flags
    /// land again and spark.
    /// </summary>
    private void Celebrate()
    {
        int flag = Title.IndexOf("Flag");
        Events.Wins.StopPlayingWins.Dispatch();
        foreach (var symbol in Slot.GetVisibleSymbols().Where(symbol => symbol.SymbolIndex == flag))
        {
            symbol.PlayAnimation(SymbolClips.Land, 0, false);
            Sparks.At(symbol.Node);
        }
    }

    private void AddRaceScene()
    {
        var screen = race.MinigameUI = Dress.Screen("Rat Race", "track");
        var track = screen.Group("Lanes");
        for (int lane = 0; lane < Lanes; lane++)
        {
            // Lane 2 stands in the middle, so the five lanes lie at -400, -200, 0, 200 and 400.
            float x = (lane - 2) * LanePitch;
            var cage = track.Picture(Dress.Sprite("cage"), x, FinishY, 170, 150).Node;
            var start = track.Child($"Start{lane}").At(x, StartY);
            var rat = track.Group($"Racer{lane}", x, StartY);
            rat.Picture(Dress.Sprite($"rat-{lane}"), 0, 0, 190, 224).Node.Swaying(6, 0.3f, phase: lane * 0.2f);
            race.rats.Add(new Rat_Desmorrow { rat = rat, cage = cage, rat_initial_Pos = start });
        }

        // InitiateRace takes only X from these places and keeps the arrow's own Y, so the zero
        // here does not move it.
        race.arrowPositions = [.. Enumerable.Range(0, Lanes).Select(lane => new Vector2((lane - 2) * LanePitch, 0))];
        var arrow = race.arrowUp_Down_Animation = track.Group("Arrow", 0, StartY + 170).Hidden();
        arrow.Picture("Kit/glow", 0, 0, 200).Alpha = 0.5f;
        arrow.Text("YOUR RAT", Styles.Gold(34), 0, 46, 220);
        arrow.Picture(Dress.Sprite("arrow"), 0, -16, 80, 80);
        arrow.Add(new Animator(new AnimationSet(new Clip("bob", 0.8f) { Loop = true }.Y("", (0, StartY + 170), (0.4f, StartY + 196), (0.8f, StartY + 170)))));

        var starter = screen.Group("Starter", -740, -150).Hidden();
        starter.Picture(Dress.Sprite("starter"), 0, 0, 300, 300).Named(Figure);
        starter.Picture(Dress.Sprite("bang"), 40, 190, 300, 200).Named("Bang").Node.Active = false;
        // The won clip lasts 1.25 seconds, the time StartCountdown waits before it hides the
        // starter and starts the run; change both together. Idle hides the bang, which the won
        // clip shows for its first second.
        race.shooterCat = starter.Add(new Animator(new AnimationSet(
            new Clip("idle", 1.2f) { Loop = true }.Scale(Figure, (0, 1), (0.6f, 1.05f), (1.2f, 1)).Active("Bang", (0, false)),
            new Clip(RatRaceMiniGame_Desmorrow.StarterWon, 1.25f)
                .Active("Bang", (0, true), (1, false))
                .Scale("Bang", (0, 0.2f), (0.15f, 1.2f), (0.3f, 1))
                .Angle(Figure, (0, 0), (0.1f, -12), (0.3f, 0)))));
        race.timertext = screen.Text("", Styles.Gold(220) with { Outline = 0.12f }, 0, 20, 400).Named("Countdown");
        race.timertext.Node.Pulsing(0.08f, 1);
        race.OnRaceStarted.Add(Cue("RaceStart"));
        race.OnRatFinished.Add(_ => Sounds.Play("RatHome"));
    }

    private RatRacePopUp_Desmorrow BuildChoice()
    {
        var popup = new RatRacePopUp_Desmorrow { MiniGame = race };
        var panel = Dress.Popup(popup, "Rat Choice", "BACK A RAT", new Vector2(1320, 600));
        // These numbers repeat the awards that SpeedsFor and PlaceOf map to places, so a change to
        // one needs all three.
        panel.Text("1ST PLACE WINS 7 FREE SPINS, 2ND PLACE 4", Styles.Ivory(34), 0, 200, 1100);
        var clock = Dress.Plaque(panel, "Clock", 520, 200, 180, 100);
        popup.timertext = clock.Text("30", Styles.Gold(64), 0, 0, 160).Named("Seconds");
        List<Node> lights = [];
        List<Button> buttons = [];
        for (int lane = 0; lane < Lanes; lane++)
        {
            // Each lambda needs its own copy: a captured lane would have reached 5 by the time of
            // a click, and ChooseRat ignores an index past the last button.
            int index = lane;
            var choice = panel.Group($"Rat{lane}", (lane - 2) * ChoicePitch, -20).Sized(210, 280);
            lights.Add(choice.Halo(0, 0, 230, 300, Title.Look.Accent).Node.Hidden());
            choice.Picture(Dress.Sprite($"gate-{lane}"), 0, 0, 200, 270);
            choice.Picture(Dress.Sprite($"rat-{lane}"), 0, 22, 170, 200);
            choice.Text(RatNames[lane], Styles.Ivory(30) with { Outline = 0.12f }, 0, -94, 170);
            var button = choice.Clickable().Calls(popup.StopTimer).Calls(() => popup.ChooseRat(index)).Calls(Cue("RatChosen"));
            // The buttons are disabled for the first two seconds and again after the choice, and
            // the gates should not darken meanwhile.
            button.ShadesWhenDisabled = false;
            buttons.Add(button);
        }

        popup.highLights = [.. lights];
        popup.buttons = [.. buttons];
        Dress.Hint(panel, "PICK THE RAT YOU BACK");
        return popup;
    }

    private RatRaceEndPopup_Desmorrow BuildResult()
    {
        var popup = new RatRaceEndPopup_Desmorrow();
        var panel = Dress.Popup(popup, "Race Result", "PHOTO FINISH", new Vector2(900, 580));
        panel.Glow(0, 60, 460, Title.Look.Accent);
        popup.buttons_FinishPanel =
            [.. Enumerable.Range(0, Lanes).Select(lane => panel.Picture(Dress.Sprite($"rat-{lane}"), -250, 40, 200, 236).Node)];
        popup.place_Text = panel.Text("", Dress.Heading(86), 110, 120, 520);
        panel.Text("YOUR RAT WINS", Styles.Ivory(36), 110, 40, 520);
        popup.freeSpin_Got_Count = panel.Text("", Styles.Gold(96), 110, -50, 520);
        panel.Text("FREE SPINS", Dress.Heading(48), 110, -136, 520);
        panel.Confetti(0, 120, 70);
        Dress.Hint(panel, "PRESS SPIN TO GO ON");
        popup.OnPopupActivate.Add(Cue("RaceWon"));
        return popup;
    }

    private void AddShuffle()
    {
        var card = gamble.takeAndDoubleUI.CenterObject.Node;
        var deck = card.Parent!.Group("Deck", card.X, card.Y);
        // The deck comes right after the card among its siblings, at the same place, so that the
        // backs cover it.
        deck.SiblingIndex = card.SiblingIndex + 1;
        var back = Dress.Sprite(SlotAssets.CardBack);
        // A missing image, or one without width, falls back to 230 by 320.
        var size = gamble.takeAndDoubleUI.CenterObject.image?.Node.Size is { X: > 0 } shown ? shown : new Vector2(230, 320);
        for (int copy = 0; copy < 3; copy++)
            deck.Picture(back, 0, 0, size.X, size.Y).Named($"Back{copy}");
        // Shuffling swaps Back0 and Back1 from side to side every 0.45 seconds. It also shows all
        // three backs and restores the width of Back2, since an earlier reveal leaves them hidden
        // and Back2 at zero width. Reveal gathers the deck, then narrows Back2 to nothing by 0.55
        // seconds, where the event calls OnBallRevealed just as the last back vanishes. Rest keeps
        // the backs hidden until the next shuffle.
        gamble.CenterCardAnimatior = deck.Add(new Animator(new AnimationSet(
            new Clip(TakeAndDoubleUI_Desmorrow.SHUFFLING_ANIM, 0.9f) { Loop = true }
                .Active("Back0", (0, true)).Active("Back1", (0, true)).Active("Back2", (0, true))
                .ScaleX("Back2", (0, 1))
                .X("Back0", (0, -110), (0.45f, 110), (0.9f, -110))
                .X("Back1", (0, 110), (0.45f, -110), (0.9f, 110))
                .Y("Back2", (0, 0), (0.225f, 24), (0.45f, 0), (0.675f, 24), (0.9f, 0))
                .Angle("Back0", (0, -8), (0.45f, 8), (0.9f, -8))
                .Angle("Back1", (0, 8), (0.45f, -8), (0.9f, 8)),
            new Clip("Reveal", 0.8f) { Next = "Rest" }
                .X("Back0", (0, 0), (0.25f, 0)).X("Back1", (0, 0), (0.25f, 0))
                .Angle("Back0", (0, 0)).Angle("Back1", (0, 0))
                .ScaleX("Back2", (0.25f, 1), (0.55f, 0))
                .Active("Back0", (0.3f, false)).Active("Back1", (0.3f, false)).Active("Back2", (0.55f, false))
                .Event(0.55f, gamble.OnBallRevealed),
            new Clip("Rest", 0).Active("Back0", (0, false)).Active("Back1", (0, false)).Active("Back2", (0, false)))
            .OnTrigger(TakeAndDoubleUI_Desmorrow.REVEAL_TRIGGER, "Reveal")));
    }
}
