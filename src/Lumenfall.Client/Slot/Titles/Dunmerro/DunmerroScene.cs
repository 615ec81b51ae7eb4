/*
 * Builds the Dunmerro title round two shared objects: the bonus, which runs the light, and the pay
 * table, whose first page is the prize ring. AddPayTablePages loads the tables and lays out the
 * ring, its lights and the bet level track; AddTitleParts then copies the prizes and rules into
 * both objects and adds the bonus panel. AddTitleParts reads the tables field, so the pages must
 * be built before it runs. From then on the two objects work on the same lights, prizes and bet
 * levels.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dunmerro;

/// <summary>A neon arcade of three reels, whose bonus runs a light round the prize ring of the pay table.</summary>
public sealed class DunmerroScene() : SlotScene("Dunmerro")
{
    private const float CellWidth = 170;
    private const float CellHeight = 100;
    private const float TrackWidth = 760;
    private const float TrackY = -70;

    private readonly MiniGame_Dunmerro bonus = new()
    {
        loops = 4,
        initialSlowLoops = 1,
        fastLoops = 2,
        LoopWaitTime = 0.09f,
        FastLoopWaitTime = 0.035f,
        GlowKey = "RingTick",
        EndGameKey = "RingPrize",
    };

    private readonly InfoController_Dunmerro ring = new() { GlowWait = 0.8f };

    private DunmerroTables tables = null!;

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override InfoGUIController NewPayTable() => ring;

    protected override IEnumerable<BaseComponent> NewControls() => [new StopButtonDunmerro()];

    protected override void AddPayTablePages(PayTableScreen table)
    {
        tables = Title.ExtraAs<DunmerroTables>();
        var page = table.AddPage("THE NUMBER RING", "Prizes are in coins at the first bet level; the bet level multiplies them.");
        // The ring must be the first page, because the bonus opens the pay table at page index 0
        // to run its light.
        page.Node.SiblingIndex = 0;
        var node = page.Node;

        var positions = RingPlaces(tables.Ring.Length);
        var special = new Dictionary<int, Image>();
        for (int position = 0; position < tables.Ring.Length; position++)
        {
            var place = positions[position];
            // The rank is the place of this position in IndexesToUpdate, or -1 for a prize that is
            // the same at every bet level. With indexes 4, 9 and 15, position 9 has rank 1.
            int rank = Array.IndexOf(tables.IndexesToUpdate, position);
            if (rank >= 0)
            {
                var backing = node.Group($"Backing{rank}", place.X, place.Y).Hidden();
                backing.Glow(0, 0, CellWidth * 1.8f, "d0ffe040");
                // BackHighlight plays these clips by name: "Glow_Yellow" is its default
                // AnimationName, and Deactivate goes back to "Default", so the names must match
                // there.
                var glowClips = new AnimationSet(
                    new Clip("Default", 0).Scale("", (0, 1)),
                    new Clip("Glow_Yellow", 1) { Loop = true }.Scale("", (0, 1), (0.5f, 1.15f), (1, 1)).Alpha("", (0, 1), (0.5f, 0.6f), (1, 1)));
                backing.Add(new Animator(glowClips));
                // Highlights are listed in ring order, not by rank. InfoController_Dunmerro treats
                // the last of them as the third prize's, so that prize must have the highest
                // position of the three.
                ring.BackHighlights.Add(backing.Add(new BackHighlight()));
            }

            var cell = Dress.Plaque(node, $"Cell{position}", place.X, place.Y, CellWidth, CellHeight);
            if (position == 0)
            {
                cell.Text("MORE SPINS", Styles.Gilded(28, "80f0ff 20a0ff"), 0, 18, CellWidth - 16);
                cell.Text(tables.Ring[0].ToString(), Styles.Gold(34), 0, -22, CellWidth - 16);
            }
            else if (rank >= 0)
            {
                // Ranks 0, 1 and 2 must all be filled by the end of the loop, as the pay table's
                // three changing pictures are read from them. Position 0 takes the branch above,
                // so it cannot be one of them.
                special[rank] = cell.Picture(Dress.Sprite($"prize-{tables.Ring[position]}"), 0, 0, CellWidth - 10, CellHeight - 10);
            }
            else
            {
                cell.Text(tables.Ring[position].ToString(), Styles.Gold(52), 0, 0, CellWidth - 20);
            }

            var light = cell.Group("Light").Hidden();
            light.Picture(Dress.Sprite("ring-light"), 0, 0, CellWidth + 40, CellHeight + 40);
            // Lights are added in position order, so an index into NumberGlows is also a ring
            // position and an index into WinValues.
            ring.NumberGlows.Add(light.Add(new NumberGlow()));
        }

        (ring.Img400_1, ring.Img400_2, ring.Img600) = (special[0], special[1], special[2]);
        (ring.Sprite400, ring.Sprite450, ring.Sprite600, ring.Sprite700) =
            (Dress.Sprite("prize-400"), Dress.Sprite("prize-450"), Dress.Sprite("prize-600"), Dress.Sprite("prize-700"));
        AddBetLevels(node);
    }

    protected override void AddTitleParts()
    {
        bonus.InfoController = ring;
        // The spread makes a new list, so the bonus can overwrite prizes as the bet level changes
        // without touching the table.
        bonus.WinValues = [.. tables.Ring];
        bonus.indexesToUpdate = tables.IndexesToUpdate;
        bonus.freeSpinsAllMatch = DunmerroTables.FullScreenSpins;
        bonus.freeSpinsRow2Match = DunmerroTables.MiddleRowSpins;
        bonus.moreSpins = DunmerroTables.MoreSpins;
        ring.Multipliers = [.. tables.Multipliers];
        ring.Slider2UpdatePos = tables.Slider2Pos;
        ring.Slider3UpdatePos = tables.Slider3Pos;
        (ring.NormalUpdateValues, ring.Slider2UpdateValues, ring.Slider3UpdateValues) = ([.. tables.Normal], [.. tables.Slider2], [.. tables.Slider3]);

        // CheckForMiniGame plays this clip by name on the symbols that won the bonus, so it is
        // registered under the bonus's own BonusAnimation.
        SymbolAnimations.Clips.Add(new Clip(bonus.BonusAnimation, 0.7f) { Loop = true }
            .Scale(SymbolClips.Art, (0, 1), (0.35f, 1.14f), (0.7f, 1))
            .Alpha(SymbolClips.Art + "/" + SymbolClips.Shine, (0, 0), (0.35f, 0.7f), (0.7f, 0)));
        AddBonusPanel();

        LightChase.HandOverSpinButton(Mediator, bonus.MiniGameSpinStarted, bonus.MiniGameSpinEnded);
        bonus.OnMinigameStart.Add(_ => Sounds.Play("RingWon"));
    }

    private void AddBonusPanel()
    {
        var window = Title.Geometry.Window;
        var holder = Front.Group("Bonus Panel", window.Centre.X, window.Centre.Y);
        var panel = Dress.Panel(holder, "BONUS", Vector2.Zero, new Vector2(760, 340));
        panel.Glow(0, 0, 700, Title.Look.Accent).Alpha = 0.4f;
        var text = panel.Paragraph("", Dress.Heading(70), 0, 0, 680, 220);
        // Setting the popup here means that the bonus does not search the stage for one when it is
        // initialized.
        bonus.BonusPopup = holder.Add(new BonusPopup { componentObject = holder, text = text });
        panel.Sparkles(0, 0, 600, 240, rate: 10);
    }

    private void AddBetLevels(Node page)
    {
        var centre = page.Group("Bet Levels", 0, 0);
        centre.Text("BET LEVEL MULTIPLIER", Styles.Caption(26), 0, 150, 600);
        ring.MultiplierText = centre.Text("x1", Styles.Gilded(110, "ffffff 80f0ff 20a0ff"), 0, 70, 400);
        centre.Picture(Dress.Sprite("track"), 0, TrackY, TrackWidth + 40, 40);
        int levels = Title.Bets.Length;
        // The levels spread evenly from end to end of the track. Five levels give a step of 760 /
        // 4 = 190 and places from -380 to 380; a single level avoids a division by zero and sits
        // at the left end.
        float step = TrackWidth / Math.Max(1, levels - 1);
        float Place(int level) => -TrackWidth / 2 + level * step;
        float yellowFrom = Place(tables.Slider2Pos);
        // The yellow part runs from the second slider's level to the right end, so its centre is
        // the midpoint of the two. If that level is at 0, the centre is 190 and the width 380.
        ring.SliderYellow = centre.Picture(Dress.Sprite("track-yellow"), (yellowFrom + TrackWidth / 2) / 2, TrackY, TrackWidth / 2 - yellowFrom, 26).Node.Hidden();
        ring.SliderOrange = centre.Picture(Dress.Sprite("track-orange"), Place(tables.Slider3Pos), TrackY, 60, 30).Node.Hidden();
        for (int level = 0; level < levels; level++)
        {
            ring.sliderPositions.Add(new Vector2(Place(level), TrackY));
            // Bet levels beyond the end of the multiplier table show its last multiplier.
            centre.Text($"x{tables.Multipliers[Math.Min(level, tables.Multipliers.Length - 1)]}", Styles.Ivory(24), Place(level), TrackY - 44, step);
        }

        ring.SliderBall = centre.Picture(Dress.Sprite("track-ball"), Place(0), TrackY, 56, 56).Node;
        centre.Text("MORE BET LIGHTS UP BIGGER PRIZES", Styles.Gilded(26, "fff060 ff9020"), 0, -150, 600);
    }

    // Clockwise from the top left: along the top, down the right, back along the bottom and up the left.
    private static List<Vector2> RingPlaces(int count)
    {
        const int Across = 6;
        const float Left = -600;
        const float Top = 250;
        float pitch = -Left * 2 / (Across - 1);
        // The top and bottom rows take six cells each, corners included, and the sides share the
        // rest. Twenty positions leave (20 - 12) / 2 = 4 cells a side, with a rise of 500 / 5 =
        // 100. The count must be even and at least 12 for the ring to close with one place for
        // each position.
        int down = (count - 2 * Across) / 2;
        float rise = Top * 2 / (down + 1);
        var places = new List<Vector2>();
        for (int cell = 0; cell < Across; cell++)
            places.Add(new(Left + cell * pitch, Top));
        // The sides start at 1 and stop short of the far row, since the rows already hold the
        // corners.
        for (int cell = 1; cell <= down; cell++)
            places.Add(new(-Left, Top - cell * rise));
        for (int cell = 0; cell < Across; cell++)
            places.Add(new(-Left - cell * pitch, -Top));
        for (int cell = 1; cell <= down; cell++)
            places.Add(new(Left, -Top + cell * rise));
        return places;
    }
}
