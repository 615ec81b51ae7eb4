/*
 * Assembles the Prendavel scene: bikes and road for the free spins, and popups and a fire wheel
 * for the bonus. It owns one free spin handler and one minigame handler, and AddTitleParts fills
 * their fields with nodes, popups and positions. On the wheel, MiniGame_Popup turns a sprocket,
 * GearedWheel turns the visible disc from it, and the popup's signals move the flame along the
 * ladder. Symbol indexes, steps and ladder values come from the title's tables, so their order has
 * to match what the handlers and the popup expect.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Prendavel;

/// <summary>A desert highway whose reels become lanes for the bikes, and the fire wheel.</summary>
public sealed class PrendavelScene() : SlotScene("Prendavel")
{
    /// <summary>
    /// The disc turns this many times for each turn of the sprocket, so landing angles are divided
    /// by it.
    /// </summary>
    private const int GearRatio = 4;
    private const float WheelSize = 580;
    private const float LadderRadius = 400;
    /// <summary>
    /// The whole arc of the ladder, centred on the top of the wheel.
    /// </summary>
    private const float LadderDegrees = 234;
    private const string Landing = "landing";
    private const string Fire = "Fire";

    private readonly Prendavel_FreeSpinHandler freeSpins = new();
    private readonly Prendavel_MiniGameHandler bonus = new();

    /// <summary>
    /// This cue loops, so MiniGame_Popup stops it by name once the wheel has settled.
    /// </summary>
    protected override IEnumerable<string> LoopingCues => ["WheelSpinning"];

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override IEnumerable<BaseComponent> NewControls() => [new Prendavel_SpinButton(), new Prendavel_TakeButton()];

    /// <summary>
    /// Wild symbols alone get the special view, which carries the normal set beside the burning one
    /// that the free spins use.
    /// </summary>
    protected override SlotSymbol NewSymbol(int index) =>
        Title.Symbols[index].Wild ? new SlotSymbol_Prendavel { wildNormalAnimator = SymbolAnimations } : new SlotSymbol();

    protected override void DressSymbol(SlotSymbol view)
    {
        // The burning clips find this child by its name, so it must exist on each wild view; it
        // stays hidden until such a clip activates it.
        if (view is SlotSymbol_Prendavel)
            view.Node.Child(Fire).Ordered(SlotOrder.Symbols).Hidden().Add(new Image(Dress.Sprite("wild-fire")));
    }

    protected override void AddTitleParts()
    {
        AddBikes();
        AddRoad();
        AddPopups();
        AddWheel(Title.ExtraAs<PrendavelTables>());
    }

    private Node OverTheReels(string name, int order)
    {
        var window = Title.Geometry.Window;
        var node = Root.Child(name).At(InWorld(window.Centre)).Sized(window.Size).Ordered(order);
        // Clipping keeps bikes and road markings inside the reel window, even when they start or
        // move beyond its edge.
        node.Clips = true;
        return node;
    }

    private void AddBikes()
    {
        var geometry = Title.Geometry;
        // World height of a line that many rows beneath the window's top edge; fractions are
        // allowed.
        float Below(float rows) => InWorld(new Vector2(0, geometry.Window.Top - rows * geometry.CellHeight)).Y;
        freeSpins.spinButton = Mediator.SpinButton;
        freeSpins.freeSpinPopupDuration = 3;
        freeSpins.OnFreeSpinStart.Add(Events.Wins.StopPlayingWins.Dispatch);
        freeSpins.wildSymbol = Symbols.symbols[Title.IndexOf("Wild")];
        freeSpins.scatterSymbol = Symbols.symbols[Title.IndexOf("Highway")];
        freeSpins.yPositionsForBikes = [.. Enumerable.Range(0, Title.ReelHeights[0] + 1).Select(row => Below(row))];
        // A little over one row beneath the last line, so that a bike waits outside the clipped
        // window: three rows give 4.1.
        freeSpins.initialBikePositionY = Below(Title.ReelHeights[0] + 1.1f);
        freeSpins.bikeParent = OverTheReels("Bikes", SlotOrder.StickySymbols);
        // A factory, so each call builds a separate bike. The picture sways on a child node, which
        // leaves the bike's own node to the ride.
        freeSpins.bikeObject = () =>
        {
            var bike = new Node("Bike");
            bike.Child("Picture").Swaying(1.5f, 0.9f).Add(new Image(Dress.Sprite("bike")));
            return bike.Add(new BikeComponent_Prendavel { moveSpeed = 5 });
        };
        freeSpins.wildFreeSpinAnimator = new AnimationSet(
            Burning(SymbolData.Idle).Alpha(Fire, (0, 0.7f), (0.2f, 0.9f), (0.4f, 0.7f)),
            Burning(SymbolData.Won).Scale(Fire, (0, 1), (0.2f, 1.12f), (0.4f, 1)));

        // Shows the fire and makes the ordinary art transparent, so the fire stands in its place
        // while either state plays.
        static Clip Burning(string state) => new Clip(state, 0.4f) { Loop = true }.Active(Fire, (0, true)).Alpha(SymbolClips.Art, (0, 0));
    }

    private void AddRoad()
    {
        var road = OverTheReels("Road", SlotOrder.Symbols - 1).Hidden();
        var marking = road.Child("Markings").Add(new RoadMarkingComponent_Prendavel { change = -5, moveDuration = 0.6f });
        // Skipping the first reel leaves marks only on the borders between lanes: five reels get
        // four.
        foreach (var reel in Title.Geometry.Reels.Skip(1))
            marking.Node.Child("Dashes").At(InWorld(new Vector2(reel.Left, 250))).Add(new Image(Dress.Sprite("dashes")));
        freeSpins.roadMarkings.Add(marking);
        // The road starts hidden, and this list hands its showing to the free spin handler.
        freeSpins.FreeSpinObjectsToEnable.Add(road);
        freeSpins.OnFreeSpinResume.Add(marking.StartMovement);
        freeSpins.OnFreeSpinEnd.Add(marking.StopMovement);
    }

    private void AddPopups()
    {
        // The assignment inside the call gives the handler and the dressing the same popup object.
        var intro = Dress.Popup(bonus.miniGameWonPopup = new MiniGameWonPopup(), "Fire Wheel Intro", "BONUS");
        intro.Blaze(0, 50, 150);
        intro.Picture(Dress.Sprite("tyre"), 0, 40, 220).Node.Spinning(2);
        intro.Text("Fire Wheel", Dress.Heading(110), 0, -140, 700);
        Dress.Hint(intro, "PRESS THE BUTTON TO BEGIN");
        bonus.miniGameWonPopup.OnPopupActivate.Add(Cue("BikeEnter"));

        var result = Dress.Popup(bonus.miniGameResultPopup = new MiniGameResultPopup(), "Fire Wheel Result", "FIRE WHEEL");
        result.Text("TOTAL WIN", Styles.Ivory(48), 0, 140, 600);
        bonus.miniGameResultPopup.textValue = Dress.Prize(result, 0, -10);
        foreach (int side in (int[])[-1, 1])
        {
            result.Blaze(side * 330, -160, 80);
            result.Picture(Dress.Sprite("tyre"), side * 330, -170, 110).Node.Spinning(2, side > 0);
        }
        Dress.CoinBurst(result);
    }

    private void AddWheel(PrendavelTables tables)
    {
        var screen = Dress.Screen("Fire Wheel", "wheel-stage");
        var stand = screen.Group("Stand", 0, 10);
        var popup = bonus.miniGamePopup = screen.Add(new MiniGame_Popup
        {
            componentObject = screen,
            animationType = BasePopup.AnimationType.Tween,
            panelTransform = stand,
            rotateTime = 1.2f,
            deactivatedColor = new Color(0.36f, 0.33f, 0.36f),
            muliplierSound = "MultiplierReveal",
            spinButtonSound = "WheelStart",
            spinningSound = "WheelSpinning",
        });
        foreach (int side in (int[])[-1, 1])
            screen.Blaze(side * 720, -150, 150).Node.SiblingIndex = 1;
        AddLadder(popup, stand, tables.Ladder);

        var wheel = stand.Wheel("Wheel", Title.Asset("wheel"), tables.Steps.Length, 0, 0, WheelSize);
        // The popup turns this small node and not the wheel, so its speeds and angles are in
        // sprocket degrees: a creep of 0.5 moves the disc by 2.
        popup.RotatingObject = stand.Picture(Dress.Sprite("sprocket")).Node;
        wheel.Disc.Add(new GearedWheel(popup.RotatingObject, GearRatio));
        wheel.OnTick.Add(Cue("WheelTick"));
        // The landing clip ends at its starting scale and passes on to rest, so a segment can be
        // landed on again. The set is shared, but each segment gets its own animator.
        var states = new AnimationSet(
            new Clip("rest", 0),
            new Clip(Landing, 1.2f) { Next = "rest" }.Scale("", (0, 1), (0.3f, 1.6f), (0.6f, 1.1f), (0.9f, 1.5f), (1.2f, 1)));
        // The order is kept, because the server's segment numbers are positions in this array.
        popup.allWheelObjects = [.. tables.Steps.Select((steps, segment) =>
        {
            var face = wheel.Place(segment, 0.64f);
            // The label goes by the steps, but the popup ends the game by position 0, so the entry
            // with zero steps belongs first in the table.
            face.Text(steps == 0 ? "COLLECT" : $"+{steps}", Styles.Ivory(steps == 0 ? 36 : 84), width: 130);

            // A whole turn of the wheel further on, so that no angle lies where the sprocket's count wraps round.
            float angle = (wheel.AngleOf(segment) + 360) / GearRatio;
            // A segment at 90 on the disc gets a landing angle of 112.5, which the gear turns into
            // 450, the same place one turn on.
            return face.Add(
                new MiniGameWheelObjects { MyInt = steps, landingAngle = angle, animationName = Landing, animator = face.Add(new Animator(states)) });
        })];

        popup.spinAnimationObject = stand.Group("Spin Hint").Pulsing(0.07f, 0.8f);
        popup.spinAnimationObject.RoundButton("WheelSpin", "SPIN", 0, 0, 170).Calls(popup.OnMiniGameSpinButtonClick);
    }

    private void AddLadder(MiniGame_Popup popup, Node stand, int[] ladder)
    {
        popup.allMultiplierText = [.. ladder.Select((times, place) =>
        {
            // Spreads the badges evenly from -117 to 117 degrees, with 0 at the top: seven badges
            // lie 39 degrees apart. The ladder needs at least two entries, as the spread divides
            // by its length less one.
            var (sin, cos) = float.SinCos(float.DegreesToRadians(LadderDegrees * (place / (ladder.Length - 1f) - 0.5f)));
            var badge = stand.Picture(Dress.Sprite("badge"), sin * LadderRadius, cos * LadderRadius).Node;
            // The label is a child of its badge, and the handler below relies on that to find the
            // badge through the parent.
            return badge.Text($"x{times}", Styles.Gold(58), width: 104).Named($"Multiplier{place}");
        })];
        // One flame serves the whole ladder and moves to the badge lit last.
        var flame = stand.Blaze(0, 0, 100).Node.Hidden();
        flame.SiblingIndex = 0;
        // Hides the flame that an earlier game left on its last badge.
        popup.OnPopupActivate.Add(() => flame.Active = false);
        popup.OnMultiplierLit.Add(place =>
        {
            var badge = popup.allMultiplierText[place].Node.Parent!;
            badge.PunchScale(0.3f, 0.5f, vibrato: 3);
            flame.At(badge.X, badge.Y + 30).Active = true;
        });
    }
}
