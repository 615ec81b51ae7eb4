/*
 * Builds the title's scenery and bonus screens and connects them to their handlers. AddTitleParts
 * makes the coin tree with its pipeline step, the two looks of the reel frame, and the lotus
 * bonus: a first pick for the number of picks, a pond of lotuses with prize ladders, and a result.
 * The animations find their targets by child name, so the names given to nodes here and those in
 * the clips must stay the same. The popups are handed to the minigame handler, which runs them.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Evradine;

/// <summary>A temple garden at dusk, where a coin tree gilds the reels and lotuses hide animals with prize ladders.</summary>
public sealed class EvradineScene() : SlotScene("Evradine")
{
    private const int FirstLotuses = 5;

    // The five of the first pick are drawn larger than the pond's, to fill their wide panel.
    private const float FirstLotusScale = 1.35f;
    /// <summary>
    /// A lotus drawn at 1.35 times 160 is 216 wide, which leaves 29 between neighbours.
    /// </summary>
    private const float FirstLotusPitch = 245;
    private const int LotusColumns = 4;
    private const float LotusPitch = 160;
    private const float LotusX = -560;
    private const float LadderX = 150;
    private const float LadderPitch = 110;
    private const float AnimalsPanelX = -60;
    /// <summary>
    /// The middle of the four lotus columns: -560 + 1.5 * 160 = -320.
    /// </summary>
    private const float PoolX = LotusX + 1.5f * LotusPitch;
    /// <summary>
    /// Plates are 62 high, so 12 is left between rungs.
    /// </summary>
    private const float RungPitch = 74;
    private const string Bud = "Bud";
    private const string Bloom = "Bloom";
    private const string Number = "Number";

    /// <summary>
    /// Fields, so that the parts built below are set on the same handlers that the factory methods
    /// return.
    /// </summary>
    private readonly Evradine_MinigameHandler lotusPick = new();
    private readonly Evradine_FreeSpinHandler freeSpins = new();

    protected override BaseMinigameHandler NewMinigameHandler() => lotusPick;

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override ReelAnticipation NewAnticipation() => new Anticipation_Evradine();

    protected override IEnumerable<BaseComponent> NewControls() => [new SpinButton_Evradine(), new TakeButton_Evradine()];

    protected override BasePopup NewPopup(SlotPopup kind) => new FeeSpinPopup_Evradine();

    protected override void AddTitleParts()
    {
        AddCoinTree();
        AddSkin();
        var tables = Title.ExtraAs<EvradineTables>();
        // Looked up by name, so the title's symbol list must hold a symbol called Lotus.
        lotusPick.pickBonusSymbol = Symbols.symbols[Title.IndexOf("Lotus")];
        lotusPick.pickBonusObject = new PickBonusPopup();
        Dress.BonusWon(lotusPick.pickBonusObject, "LOTUS POND", "PICK A LOTUS FOR YOUR PICKS, THEN FIND THE ANIMALS", Title.IndexOf("Lotus"));
        lotusPick.MinigameBackground = Dress.Screen("Lotus Pond", "pond");
        lotusPick.pickOne = BuildPickOne();
        lotusPick.minigamePopup = BuildAnimals(tables);
        lotusPick.ResultPopup = BuildResult();
        // CoinFallHandler_Evradine plays this clip by name on a gilded fish or cat. It swells the
        // art while turning it upright, then goes on to the idle clip.
        SymbolAnimations.Clips.Add(new Clip("turnToGold", 0.7f) { Next = SymbolData.Idle }
            .Scale(SymbolClips.Art, (0, 0.6f), (0.3f, 1.2f), (0.7f, 1))
            .Angle(SymbolClips.Art, (0, -20), (0.3f, 8), (0.7f, 0)));
    }

    private void AddCoinTree()
    {
        var treeNode = Scenery.Group("Coin Tree", 780, 30);
        treeNode.Picture(Dress.Sprite("tree"), 0, 0, 340, 384).Named("Tree");
        // The Shake parameter is the one that CoinFallHandler_Evradine sets by default. Still
        // brings the angle back to 0, so a tree stopped in mid-swing ends upright.
        var tree = treeNode.Add(new Animator(new AnimationSet(
                new Clip("Still", 0.2f).Angle("Tree", (0.2f, 0)),
                new Clip("Shaking", 0.4f) { Loop = true }.Angle("Tree", (0, 0), (0.1f, -4), (0.3f, 4), (0.4f, 0)))
            .OnBool("Shake", true, "Shaking")
            .OnBool("Shake", false, "Still")));

        // Parent of the falling coins, and also where the fall handler looks for CoinFades, so
        // both must be on this one node.
        var coins = Root.Child("Coins");
        coins.Add(new CoinFades());
        var fall = AddHandler(new CoinFallHandler_Evradine
        {
            Dragon = Symbols.symbols[Title.IndexOf("Dragon")],
            FortuneCat = Symbols.symbols[Title.IndexOf("Fortune Cat")],
            YingYang = Symbols.symbols[Title.IndexOf("Yin Yang")],
            GoldenFish = Symbols.symbols[Title.IndexOf("Golden Fish")],
            GoldCat = Symbols.symbols[Title.IndexOf("Gold Cat")],
            GoldenCoin = Symbols.symbols[Title.IndexOf(EvradineTables.GoldenCoin)],
            coinParent = coins,
            tree = tree,
            treeShakeSound = "TreeShake",
            coinTemplate = MakeCoin,
        });
        fall.symbolsCheckPriority = 30;
    }

    /// <summary>
    /// Makes one hidden coin for each call. Its height of 640 is turned into world space before it
    /// is stored as the start of the fall.
    /// </summary>
    private WildCoinComponent MakeCoin(Node parent)
    {
        var node = parent.Child("Coin").Hidden();
        node.Child("Face").Add(new Image(Dress.Sprite("coin")));
        var coin = node.Add(new WildCoinComponent { componentObject = node, coinfallSound = "CoinFall", startY = InWorld(new Vector2(0, 640)).Y });
        // Set after the coin exists, because the Particle clip's last event destroys that very
        // coin. Drop narrows the face to a fifth and back, which looks like spinning; Particle
        // first puts the width back to 1, since the drop may end while the face is narrow.
        coin.animator = node.Add(new Animator(new AnimationSet(
            new Clip(WildCoinComponent.Drop, 0.5f) { Loop = true }.ScaleX("Face", (0, 1), (0.25f, 0.2f), (0.5f, 1)),
            new Clip(WildCoinComponent.Particle, 0.6f)
                .ScaleX("Face", (0, 1))
                .Scale("Face", (0, 1), (0.3f, 1.5f), (0.6f, 1.8f))
                .Alpha("Face", (0, 1), (0.6f, 0))
                .Event(0.6f, coin.Destroy))));
        return coin;
    }

    private void AddSkin()
    {
        var window = Title.Geometry.Window;
        var lintel = Front.Picture(Dress.Sprite("lintel-0"), window.Centre.X, window.Top + 30, window.Size.X + 80, 90);
        freeSpins.reelFrame = lintel;
        // The ordinary look comes first and the other second, in this list and in particleParents
        // below, so an index means the same in both.
        freeSpins.reelSprites = [Dress.Sprite("lintel-0"), Dress.Sprite("lintel-1")];
        // Only round the tree: glints over the whole screen would cost every frame.
        var petals = Scenery.Group("Petals", 780, 30);
        petals.Sparkles(0, 0, 360, 420, 4, "ffb0d8");
        // Hidden from the start, so only the petals show until the golden look is wanted.
        var gold = Scenery.Group("Gold", 780, 30).Hidden();
        gold.Sparkles(0, 0, 360, 420, 7, "ffe070");
        freeSpins.particleParents = [petals, gold];
    }

    /// <summary>
    /// Shared by both lotus screens. The children are named Bud and Bloom because the clips of both
    /// switch them by those names.
    /// </summary>
    private Node LotusNode(Node parent, string name, float x, float y)
    {
        var node = parent.Group(name, x, y).Sized(160, 160);
        node.Picture(Dress.Sprite("lotus-bud"), 0, 0, 160, 160).Named(Bud);
        node.Picture(Dress.Sprite("lotus-open"), 0, 0, 160, 160).Named(Bloom).Node.Active = false;
        return node;
    }

    /// <summary>
    /// Builds the first screen, where the opened lotus shows a number. The number labels start
    /// empty, as no value is known while building.
    /// </summary>
    private PickOne BuildPickOne()
    {
        var canvas = Root.Canvas("Pick One", SlotOrder.Popup).Hidden();
        var panel = Dress.Panel(canvas, "PICK A LOTUS", Vector2.Zero, new Vector2(1300, 520));
        var popup = canvas.Add(new PickOne { componentObject = canvas, panelTransform = panel, openLotusSound = "LotusOpen" });
        panel.Text("ITS NUMBER IS HOW MANY LOTUSES YOU OPEN NEXT", Styles.Ivory(32), 0, 170, 1100);
        // One set of states serves all five lotuses, each through its own animator. Open swaps the
        // bud for the bloom at 0.15 seconds and shows the number at 0.2, while the bloom is still
        // growing.
        var states = new AnimationSet(
                new Clip("IdleAnimation", 1.6f) { Loop = true }
                    .Active(Bud, (0, true)).Active(Bloom, (0, false)).Active(Number, (0, false))
                    .Scale(Bud, (0, 1), (0.8f, 1.05f), (1.6f, 1)),
                new Clip("Open", 0.4f)
                    .Active(Bud, (0.15f, false)).Active(Bloom, (0.15f, true)).Active(Number, (0.2f, true))
                    .Scale(Bloom, (0.15f, 0.6f), (0.4f, 1)))
            .OnBool("Open", true, "Open")
            .OnBool("Open", false, "IdleAnimation");
        for (int index = 0; index < FirstLotuses; index++)
        {
            // Centred on the panel: index 0 stands at (0 - 2) * 245 = -490, index 2 at 0 and index
            // 4 at 490.
            var node = LotusNode(panel, $"Lotus{index}", (index - (FirstLotuses - 1) / 2f) * FirstLotusPitch, -10);
            node.Scale = new Vector2(FirstLotusScale);
            var number = node.Text("", Styles.Gold(80) with { Outline = 0.12f }, 0, 10, 150).Named(Number);
            var caption = node.Text("PICKS", Styles.Caption(26), 0, -70, 150);
            var lotus = node.Add(new LotusOption
            {
                pickType = LotusOption.PickType.First,
                componentObject = node,
                TextValue = number,
                text = caption,
                animator = node.Add(new Animator(states)),
                button = node.Clickable(),
            });
            // Keeps the flower in its own colours when its button is disabled.
            lotus.button!.ShadesWhenDisabled = false;
            // No clip switches the caption on, unlike the number, so it stays hidden until other
            // code shows it.
            caption.Node.Active = false;
            number.Node.Active = false;
            popup.lotusOptions.Add(lotus);
        }

        Dress.Hint(panel, "PICK ONE LOTUS");
        return popup;
    }

    /// <summary>
    /// Builds the second screen: the pond on the left, a ladder for each animal on the right, and
    /// two counters above them.
    /// </summary>
    private MinigamePopup BuildAnimals(EvradineTables tables)
    {
        var canvas = Root.Canvas("Animals", SlotOrder.Popup).Hidden();
        // Narrow enough, and off centre, to keep clear of the last-win plate at the right, which the controls keep on top.
        var panel = Dress.Panel(canvas, "LOTUS POND", new Vector2(AnimalsPanelX, 30), new Vector2(1440, 800));
        panel.Picture(Dress.Sprite("pool"), PoolX, -10, 700, 520);
        var popup = canvas.Add(new MinigamePopup { componentObject = canvas, panelTransform = panel, openLotusSound = "LotusOpen" });
        popup.animationType = BasePopup.AnimationType.Tween;
        popup.remainingPicks = Counter(panel, "PICKS LEFT", -520);
        popup.picksPlayed = Counter(panel, "PICKS PLAYED", -160);

        // Besides the idle clip there is one opening clip for each animal, which shows only that
        // animal's picture, so a lotus needs no states of its own.
        var states = new AnimationSet(
            [
                new Clip("IdleAnimation", 1.6f) { Loop = true }
                    .Active(Bud, (0, true)).Active(Bloom, (0, false))
                    .Scale(Bud, (0, 1), (0.8f, 1.05f), (1.6f, 1)),
                .. Enumerable.Range(0, EvradineTables.Animals).Select(animal => new Clip($"Animal{animal}", 0.4f)
                    .Active(Bud, (0.15f, false)).Active(Bloom, (0.15f, true)).Active($"Animal{animal}", (0.2f, true))
                    .Scale($"Animal{animal}", (0.2f, 0.3f), (0.4f, 1))),
            ]);
        // -1 is the closed lotus, and a number from 0 up opens it on that animal.
        states.OnInt("WhichAnimal", -1, "IdleAnimation");
        for (int animal = 0; animal < EvradineTables.Animals; animal++)
            states.OnInt("WhichAnimal", animal, $"Animal{animal}");

        for (int index = 0; index < tables.Lotuses; index++)
        {
            // Filled row by row, four to a row: index 5 is column 1 of row 1, at x = -560 + 160 =
            // -400 and y = 150 - 160 = -10.
            var node = LotusNode(panel, $"Pond{index}", LotusX + index % LotusColumns * LotusPitch, 150 - index / LotusColumns * LotusPitch);
            // The glow picture tinted black at 35 per cent makes a soft shadow, which the lotus
            // receives as its DarkBG.
            var dark = node.Picture("Kit/glow", 0, 0, 150).Node;
            dark.Get<Image>()!.Color = new Color(0, 0, 0, 0.35f);
            // Every lotus holds all the animals, hidden, because which one it reveals is not known
            // while building.
            for (int animal = 0; animal < EvradineTables.Animals; animal++)
                node.Picture(Dress.Sprite($"animal-{animal}"), 0, 10, 110, 110).Named($"Animal{animal}").Node.Active = false;
            var lotus = node.Add(new LotusOption
            {
                pickType = LotusOption.PickType.Second,
                componentObject = node,
                DarkBG = dark,
                animator = node.Add(new Animator(states)),
                button = node.Clickable(),
            });
            lotus.button!.ShadesWhenDisabled = false;
            popup.lotusOptions.Add(lotus);
        }

        // Added in animal order, so a ladder's place in the list is its animal's number. The table
        // needs a ladder for each animal.
        for (int animal = 0; animal < EvradineTables.Animals; animal++)
            popup.multiplierHolders.Add(Ladder(panel, animal, tables.Ladders[animal]));
        Dress.Hint(panel, "OPEN LOTUSES TO FIND THE ANIMALS");
        return popup;
    }

    private PicksPlayed Counter(Node panel, string caption, float x)
    {
        var plate = Dress.Plaque(panel, caption, x, 300, 320, 80);
        plate.Text(caption, Styles.Caption(24), -50, 0, 200);
        var counter = plate.Add(new PicksPlayed { textValue = plate.Text("0", Styles.Gold(52), 110, 0, 90) });
        // The clip takes its name from the counter, so the name built here cannot differ from the
        // one the counter holds.
        counter.animator = plate.Add(new Animator(new AnimationSet(
            new Clip("Rest", 0), new Clip(counter.AnimationName, 0.4f).Scale("", (0, 1), (0.15f, 1.15f), (0.4f, 1)))));
        return counter;
    }

    /// <summary>
    /// Builds one animal's column, with the picture at the foot and the rungs rising from it;
    /// animal 2 stands at x = 150 + 2 * 110 = 370.
    /// </summary>
    private MultiplierHolder Ladder(Node panel, int animal, int[] prizes)
    {
        float x = LadderX + animal * LadderPitch;
        var column = panel.Group($"Ladder{animal}", x, 0);
        column.Picture(Dress.Sprite($"animal-{animal}"), 0, -250, 96, 96);
        List<Node> rungs = [];
        // Starts at 1, so the table's entry 0 gets no plate and rungs[0] shows prizes[1]. Four
        // entries give three plates, at heights -170, -96 and -22.
        for (int rung = 1; rung < prizes.Length; rung++)
        {
            var plate = Dress.Plaque(column, $"Rung{rung}", 0, -170 + (rung - 1) * RungPitch, 104, 62);
            plate.Text($"x{prizes[rung]}", Styles.Gold(34), 0, 0, 90);
            rungs.Add(plate);
        }

        // One highlight serves the whole column. It starts hidden at the column's centre, not on a
        // rung, so it has to be moved before it is shown.
        var marker = column.Halo(0, 0, 120, 78, Title.Look.Accent).Node.Hidden();
        marker.SiblingIndex = int.MaxValue;
        var sparkle = column.Group("Sparkle");
        sparkle.SparkleBurst(0, 0, 16, "ffe070");
        // Rest keeps the burst off, and AnimalParticle switches it on for 0.8 seconds and off
        // again, so each play starts from a hidden burst.
        var effect = sparkle.Add(new Animator(new AnimationSet(new Clip("Rest", 0).Active("SparkleBurst", (0, false)),
            new Clip("AnimalParticle", 0.8f).Active("SparkleBurst", (0, true), (0.8f, false)))));
        return column.Add(new MultiplierHolder { componentObject = column, HighlightObject = marker, MultiplierTransforms = rungs, particles = effect });
    }

    private ResultPopup BuildResult()
    {
        var popup = new ResultPopup();
        var panel = Dress.Popup(popup, "Lotus Result", "LOTUS POND WIN");
        panel.Text("YOU HAVE WON", Styles.Ivory(44), 0, 140, 600);
        popup.textValue = Dress.Prize(panel, 0, 10);
        Dress.CoinBurst(panel, 44);
        Dress.Hint(panel, "WELL PICKED!");
        // Tied to the popup's activation, so the sound comes each time the result is shown.
        popup.OnPopupActivate.Add(Cue("LotusWin"));
        return popup;
    }
}
