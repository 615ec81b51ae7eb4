/*
 * Builds the board game's nodes and wires them to the JusticeGameController that runs it.
 * AddJusticeGame lays out the cells, pieces, dice, plaque and scales and hands them over in one
 * initialiser, calling a Build method for each kind of part. PlaceOf turns a ring index into a
 * position, so the order of ZalbrechtTables.Ring is the order in which the cells lie round the
 * well.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Zalbrecht;

// The board game's screen: a ring of cells round a well that holds the dice, the plaque and the scales.
public sealed partial class ZalbrechtScene
{
    private const int Columns = 7, Rows = 4;
    /// <summary>
    /// The base of the board's layers: the hat's node and the dice take it, the hammer's node one
    /// more, the cage three more and the smoke four more, still counted from the title's bonus
    /// order.
    /// </summary>
    private const int PieceOrder = SlotOrder.Bonus + 2;
    private static readonly Vector2 CellPitch = new(224, 200);

    private void AddJusticeGame()
    {
        var screen = Dress.Screen("Justice Board", "courtroom");
        // Raised so that the bottom row clears the spin button in the corner.
        var table = screen.Group("Table", 0, 76);
        // Fills the cells left free inside the ring, 5 by 2 of them: 5 * 224 - 20 = 1100 wide and
        // 2 * 200 - 20 = 380 high.
        var well = Dress.Plaque(table, "Well", 0, 0, (Columns - 2) * CellPitch.X - 20, (Rows - 2) * CellPitch.Y - 20);
        var inside = well.Group("Inside").Sized(well.Size - new Vector2(12));
        inside.Clips = true;
        inside.Glow(0, 0, 700, Title.Look.Accent).Alpha = 0.3f;

        // PlaceOf has 2 * (6 + 3) = 18 places, so a longer ring would lay its extra cells over the
        // first ones.
        int[] ring = Title.ExtraAs<ZalbrechtTables>().Ring;
        var node = Root.Child("Justice Game");
        var board = bonus.justiceMiniGameController = node.Add(new JusticeGameController
        {
            componentObject = screen,
            Grids = [.. ring.Select((value, index) => BuildCell(table, new GridData(index, value)))],
            hat = BuildPiece(table, "hat", -38, new Hat { sortOrder = PieceOrder + 2, scaleTo = 0.4f }),
            hammer = BuildPiece(table, "hammer", 48, new Hammer()),
            blueDice = BuildDie(inside, "blue", -370),
            redDice = BuildDie(inside, "red", 370),
            betInfo = BuildPlaque(inside),
            weighingMachine = BuildScales(inside),
            smokeParticle = BuildSmoke(table),
            Cage = () => table.Picture(Dress.Sprite("cage")).Node.Ordered(PieceOrder + 3),
            Curtain = BuildCurtain(),
            justicePopUp = Announcement(
                new JusticePopUp(), "THE CHASE", "EVERY CELL THE HAT LANDS ON ADDS ITS MULTIPLIER", bonus.PresidentIndex),
            justiceResultPopup = BuildJusticeResult(),
        });
        // Needs the finished controller, so it is added after it, on the same node.
        board.justiceGameData = node.Add(new JusticeGameData { JusticeGameController = board });
        // Each landing shakes the cell and the plaque's multiplier together, to tie the number on
        // the cell to the total.
        board.OnHatLanded.Add(cell =>
        {
            cell.Node.PunchScale(0.14f, 0.5f, vibrato: 4);
            board.betInfo!.betMultiplier!.Node.PunchScale(0.4f, 0.5f, vibrato: 4);
            Sounds.Play("MultiplierReveal");
        });
    }

    /// <summary>Clockwise, so that the last cell is the top left corner.</summary>
    private static Vector2 PlaceOf(int index)
    {
        // Steps along a side, one fewer than its cells, because each corner belongs to two sides.
        const int Across = Columns - 1, Down = Rows - 1;
        // Counts steps clockwise from the top left corner. The shift by one makes index 0 the cell
        // to the right of that corner, and the last index, 17, wraps to step 0, the corner itself.
        int step = (index + 1) % (2 * (Across + Down));
        // The arms follow the top, right, bottom and left sides in turn. Index 5 is step 6, the
        // top right corner (6, 0); index 8 is step 9, the bottom right (6, 3); index 14 is step
        // 15, the bottom left (0, 3).
        var (column, row) = step switch
        {
            <= Across => (step, 0),
            <= Across + Down => (Across, step - Across),
            <= 2 * Across + Down => (2 * Across + Down - step, Down),
            _ => (0, 2 * (Across + Down) - step),
        };
        // Centres the ring on the table, with row 0 at the top: column 0, row 0 gives (-3, 1.5) *
        // CellPitch = (-672, 300).
        return new Vector2(column - Across / 2f, Down / 2f - row) * CellPitch;
    }

    private GridItem BuildCell(Node table, GridData data)
    {
        var place = PlaceOf(data.index);
        // The first arm that fits wins, so the limits must stay in falling order: 6 to 9 is amber,
        // 4 and 5 teal, and anything lower blue.
        var color = data.multipierValue switch
        {
            >= 10 => KitColor.Red,
            >= 6 => KitColor.Amber,
            >= 4 => KitColor.Teal,
            _ => KitColor.Blue,
        };
        var cell = table.Panel($"Cell {data.index}", place.X, place.Y, CellPitch.X - 14, CellPitch.Y - 14, color.Key("plate"));
        cell.Picture(Dress.Sprite("seal"), 0, 30).Alpha = 0.28f;
        cell.Text($"x{data.multipierValue}", Styles.Ivory(66), 0, -50);
        return cell.Add(new GridItem { gridData = data });
    }

    /// <summary>
    /// The picture is a child named Face, and the clips move only that child. The group's own
    /// position stays free for moving the piece from cell to cell, and x sets the hat and the
    /// hammer side by side when they share one.
    /// </summary>
    private T BuildPiece<T>(Node table, string picture, float x, T piece) where T : BoardPiece
    {
        const float Y = 40;
        const float Hop = BoardPiece.HopSeconds;
        var node = piece.componentObject = table.Group(picture).Ordered(PieceOrder + (piece is Hammer ? 1 : 0));
        node.Picture(Dress.Sprite(picture), x, Y).Named(Face);
        // The jump lasts exactly BoardPiece.HopSeconds and ends at the height and scale it began
        // with, 40 up to 88 and back, so hops can follow each other without a jerk.
        node.Add(new Animator(new AnimationSet(
            new Clip("idle", 1.6f) { Loop = true }.Angle(Face, (0, -4), (0.8f, 4), (1.6f, -4)),
            new Clip("jump", Hop).Y(Face, (0, Y), (Hop / 2, Y + 48), (Hop, Y)).Scale(Face, (0, 1), (Hop / 2, 1.2f), (Hop, 1)))));
        return node.Add(piece);
    }

    private Dice BuildDie(Node parent, string color, float x)
    {
        const int Tumbles = 11;
        const float Seconds = 1.3f;
        // Wraps numbers past the last face back to 1, so that a tumble can simply count upwards.
        Sprite Side(int number) => Dress.Sprite($"die-{color}-{(number - 1) % JusticeGameData.DieFaces + 1}");

        var node = parent.Group($"{color} die", x, 30);
        node.Picture(Side(JusticeGameData.DieFaces)).Named(Face).Node.Order = PieceOrder;
        node.Picture(Dress.Sprite(color == "blue" ? "hat" : "hammer"), 0, -152, 92);
        var states = new AnimationSet(new Clip("rest", 0));
        for (int number = 1; number <= JusticeGameData.DieFaces; number++)
        {
            // The frames run from number + 1 to number + 12, so the clip ends on its own number
            // only if DieFaces divides Tumbles + 1. With six faces, clip 3 shows 4, 5, 6, 1 and so
            // on, and stops on 3. The turn of -720 degrees is two full rounds, which leaves the
            // die upright.
            states.Clips.Add(new Clip($"{number}", Seconds)
                .Frames(Face, [.. Enumerable.Range(number + 1, Tumbles + 1).Select(Side)])
                .Angle(Face, (0, 0), (Seconds, -720))
                .Y(Face, (0, 0), (0.25f, 46), (0.55f, 0), (0.8f, 26), (1.05f, 0), (Seconds, 0)));
        }

        node.Add(new Animator(states));
        return node.Add(new Dice());
    }

    private BetInfo BuildPlaque(Node parent)
    {
        var node = parent.Group("Bet Plaque");
        node.Text("THE CHASE", Dress.Heading(62), 0, 104, 480);
        node.Text("PRESS SPIN TO THROW", Styles.Caption(28), 0, -116, 480);
        node.Text("X", Styles.Ivory(48), 0, -6);
        // Keeps the value labels of the two meters; the landing handler in AddJusticeGame shakes
        // the multiplier's one.
        return node.Add(new BetInfo
        {
            initialBet = node.Meter("Bet", "TOTAL BET", -134, -6, 210, 130).Value,
            betMultiplier = node.Meter("Multiplier", "MULTIPLIER", 134, -6, 210, 130, gold: true).Value,
        });
    }

    private WeighingMachine BuildScales(Node parent)
    {
        const float Arm = 290;
        // Starts lower by WeighingMachine.Rise and fully transparent, so the scales stay out of
        // sight until their Alpha is raised.
        var node = parent.Group("Scales", 0, -WeighingMachine.Rise);
        node.Alpha = 0;
        node.Picture(Dress.Sprite("scales-post"), 0, -50);
        var beam = node.Group("Beam", 0, 66);
        beam.Picture(Dress.Sprite("scales-beam"), 0, -70);

        (Node Word, Node Burst) Pan(string word, string ramp, float x)
        {
            // The word and its burst hang from the beam, so they swing with it when it turns.
            var burst = beam.Group($"{word} Burst", x, -104).Hidden();
            burst.Glow(0, 0, 520);
            burst.SparkleBurst(count: 30);
            return (beam.Text(word, Styles.Gilded(58, ramp), x, -104, 260).Hidden().Node, burst);
        }

        var innocent = Pan("INNOCENT", Styles.GreenRamp, -Arm);
        var guilty = Pan("GUILTY", Styles.RedRamp, Arm);
        // The verdict's text is a child of the parent and not of the scales, so the scales' Alpha
        // does not affect it; it starts higher by SentenceDrop.
        return node.Add(new WeighingMachine
        {
            rotater = beam,
            sentenceText = parent.Text("THE VERDICT", Dress.Heading(56), 0, 146 + WeighingMachine.SentenceDrop, 600).Hidden().Node,
            innocentText = innocent.Word,
            innocentParticle = innocent.Burst,
            guiltyText = guilty.Word,
            guiltyParticle = guilty.Burst,
        });
    }

    private static Node BuildSmoke(Node table) => table.Group("Smoke").Ordered(PieceOrder + 4).Hidden()
        .Add(new ParticleEmitter(Assets.Sprite("Kit/glow")) { Burst = 18, Speed = (120, 320), Drag = 2, Width = (90, 170) }).Node;

    private Animator BuildCurtain()
    {
        // One layer below the popups, so a popup can still show over the closed curtain.
        var canvas = Root.Canvas("Curtain", SlotOrder.Popup - 1).Hidden();
        var close = new Clip("close", 1.2f);
        var open = new Clip("open", 0.5f);
        foreach (var (name, side) in ((string, int)[])[("Left", -1), ("Right", 1)])
        {
            var half = canvas.Picture(Dress.Sprite("curtain")).Named(name);
            // Half a picture's width from the middle makes the inner edges meet there. For a
            // picture 1000 wide, the left half rests at -500 when shut and at -1500, three times
            // as far, when open.
            float shut = side * half.Node.Size.X / 2;
            // The same picture serves both sides, mirrored on the right.
            half.FlipX = side > 0;
            close.X(name, (0, 3 * shut), (close.Length, shut));
            open.X(name, (0, shut), (open.Length, 3 * shut));
        }

        return canvas.Add(new Animator(new AnimationSet(close, open)));
    }

    private JusticeResultPopUp BuildJusticeResult()
    {
        var popup = new JusticeResultPopUp();
        var panel = ResultPanel(popup, "Justice Result", "JUSTICE IS DONE");
        // Empty until the popup is filled in; the prize below it has its own label.
        popup.textValue = panel.Text("", Styles.Ivory(60), 0, 100, 600).Named("Sum");
        popup.totalWon = Dress.Prize(panel, 0, -40);
        return popup;
    }
}
