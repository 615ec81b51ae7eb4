/*
 * Assembles Wendrossa's scene: the free spin guarantee, the big win art, the weather and the
 * pillars. The handlers in freeSpins and bigWins are created with the scene, returned to the base
 * class by NewFreeSpinHandler and NewBigWins, and fitted with their popup and art from
 * AddTitleParts, so both sides work on the same objects. BuildBigWinArt needs
 * bigWins.componentObject to be set by then. The clips address their art by node name, so the
 * names given in Bolt and Cloud must match the tracks.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Wendrossa;

/// <summary>A storm temple on a cloud, whose goddess sees that every series of free spins pays at least ten total bets.</summary>
public sealed class WendrossaScene() : SlotScene("Wendrossa")
{
    private const string Strike = "Strike";
    private const string Rumble = "Rumble";
    private const string Art = "Art";

    private static readonly Vector2[] BoltPlaces = [new(-820, 300), new(760, 330), new(-700, 180), new(880, 220)];
    private static readonly Vector2[] CloudPlaces = [new(-860, 420), new(800, 440), new(-560, 460), new(560, 470)];

    private readonly FreeSpinHandler_Wendrossa freeSpins = new();
    private readonly BigWinHandler_Wendrossa bigWins = new();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override BigWinsController NewBigWins() => bigWins;

    protected override BaseMediator NewMediator() => new Mediator_Wendrossa();

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Wendrossa();

    protected override void AddTitleParts()
    {
        BuildGuarantee();
        BuildBigWinArt();
        // Lightning keeps the default first wait of 4 seconds while the clouds set 6, so the two
        // don't begin together. Both ranges start above the length of their clips, 3 against 0.9
        // seconds and 5 against 2.4, so a clip can finish before the next draw hides its node.
        AddHandler(new AnimationHandler_Wendrossa
        {
            lightning = new RandomAnimationsWendrossa
            {
                animationCollection = [.. BoltPlaces.Select((place, index) => Bolt(place, index))],
                AnimationName = Strike,
                MinRange = 3,
                maxRange = 7,
            },
            thunderClound = new RandomAnimationsWendrossa
            {
                animationCollection = [.. CloudPlaces.Select((place, index) => Cloud(place, index))],
                AnimationName = Rumble,
                MinRange = 5,
                maxRange = 9,
                timeDelay = 6,
            },
            pillars = BuildPillars(),
        });
    }

    private void BuildGuarantee()
    {
        var popup = freeSpins.bonusGarrentte = new BasePopup();
        var panel = Dress.Popup(popup, "Guarantee Popup", "GODDESS GUARANTEE", new Vector2(900, 500));
        panel.Rays(0, 40, 620, Title.Look.Accent);
        panel.Picture(Dress.Sprite("chakra-2"), -300, 40, 220, 220).Node.Spinning(6);
        panel.Text("EVERY SERIES PAYS AT LEAST", Styles.Ivory(36), 60, 130, 600);
        panel.Text($"{FreeSpinHandler_Wendrossa.GuaranteedBets}x BET", Dress.Heading(96), 60, 50, 600);
        var prize = Dress.Prize(panel, 60, -90, 110);
        // The handler opens the popup and raises OnTopUp straight afterwards, so the amount is
        // filled in as the popup appears.
        freeSpins.OnTopUp.Add(amount => prize.Text = $"+{amount}");
        panel.SparkleBurst(0, 0, 40);
        popup.OnPopupActivate.Add(Cue("Guarantee"));
    }

    private void BuildBigWinArt()
    {
        var screen = bigWins.componentObject!;
        var chakra = bigWins.blueChakra = screen.Group("Blue Chakra", 0, 150);
        chakra.SiblingIndex = 0;
        chakra.Glow(0, 0, 900, "6090ff").Alpha = 0.5f;
        // The spin sits on a group of its own between the growing chakra and the bouncing image.
        // The handler's two scale tweens therefore act on different nodes, and their sizes
        // multiply.
        var wheel = chakra.Group("Wheel").Spinning(5);
        bigWins.blueChakraSprites = [.. Enumerable.Range(0, 3).Select(index => Dress.Sprite($"chakra-{index}"))];
        bigWins.blueChakraImage = wheel.Picture(bigWins.blueChakraSprites[0], 0, 0, 1000, 1000);
        bigWins.blueChakraImage.Node.Scale = Vector2.Zero;

        bigWins.WendrossaDuringWin = screen.Group("Goddess Dancing", -610, -80).Swaying(8, 1.2f);
        bigWins.WendrossaDuringWin.Picture(Dress.Sprite("dancer"), 0, 0, 380, 380);
        bigWins.WendrossaOnEnd = screen.Group("Goddess Resting", -610, -80).Floating(8, 2.4f).Hidden();
        bigWins.WendrossaOnEnd.Glow(0, 0, 520, Title.Look.Accent).Alpha = 0.6f;
        bigWins.WendrossaOnEnd.Picture(Dress.Sprite("meditating"), 0, 0, 380, 380);
    }

    private Animator Bolt(Vector2 place, int index)
    {
        // Hidden until RandomAnimationsWendrossa draws it. The art and the flash also start at
        // alpha 0, so nothing shows before the clip raises them.
        var node = Scenery.Group($"Bolt {index}", place.X, place.Y).Hidden();
        var art = node.Picture(Dress.Sprite("bolt"), 0, 0, 200, 420).Named(Art).Node;
        art.Alpha = 0;
        node.Glow(0, -60, 420, "c0e0ff").Named("Flash").Node.Alpha = 0;
        // The bolt lights up twice: full at 0.05 seconds, down to 0.2 at 0.15 and full again at
        // 0.22, before it fades out by 0.9.
        var animator = node.Add(new Animator(new AnimationSet(
            new Clip("idle", 0),
            new Clip(Strike, 0.9f)
                .Alpha(Art, (0, 0), (0.05f, 1), (0.15f, 0.2f), (0.22f, 1), (0.6f, 0.6f), (0.9f, 0))
                .Alpha("Flash", (0, 0), (0.05f, 0.8f), (0.3f, 0.2f), (0.9f, 0))
                .Event(0, () => Sounds.Play("Thunder")))));
        return animator;
    }

    private Animator Cloud(Vector2 place, int index)
    {
        var node = Scenery.Group($"Cloud {index}", place.X, place.Y).Hidden();
        node.Picture(Dress.Sprite("cloud"), 0, 0, 300, 300).Named(Art).Node.Alpha = 0.9f;
        // The sideways shake is over after 1 second, while the cloud stays up until 1.8 and has
        // faded by 2.4.
        return node.Add(new Animator(new AnimationSet(
            new Clip("idle", 0),
            new Clip(Rumble, 2.4f)
                .X(Art, (0, 0), (0.2f, -8), (0.4f, 8), (0.6f, -6), (0.8f, 6), (1, 0), (2.4f, 0))
                .Scale(Art, (0, 1), (0.3f, 1.08f), (2.4f, 1))
                .Alpha(Art, (0, 0), (0.3f, 0.95f), (1.8f, 0.95f), (2.4f, 0)))));
    }

    /// <summary>Shafts of temple light beside the reels, shown while a win is presented.</summary>
    private Node BuildPillars()
    {
        var window = Title.Geometry.Window;
        var pillars = Front.Group("Pillars");
        // With a window 1000 wide the pillars are placed 540 to either side of window.X. The last
        // argument differs by side, so that the two don't shimmer in step.
        foreach (int side in (int[])[-1, 1])
        {
            pillars.Picture(Dress.Sprite("pillar"), window.X + side * (window.Width / 2 + 40), window.Y, 120, window.Height + 60)
                .Node.Shimmering(0.4f, 1.3f, side < 0 ? 0 : 0.5f);
        }

        return pillars;
    }
}
