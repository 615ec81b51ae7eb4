/*
 * Builds the title's own nodes in code and wires them to the bonus and free-spin handlers.
 * AddTitleParts first links the two handlers, then adds the bonus popup, the board and the
 * multiplier displays. The board's controller sits on the bonus handler's node, where that handler
 * looks it up to initialise it, so its tiles and prize cards have to be in place before then.
 * Node, clip and sprite names tie the parts together, and a renamed node or clip has to change
 * wherever it is looked up or played.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dornessa;

/// <summary>Diamonds and champagne, with a board of bubbles that hide the free games.</summary>
public sealed class DornessaScene() : SlotScene("Dornessa")
{
    private const int Columns = 5;
    private const int Rows = 4;
    private const int ToCollect = 3;
    private const float TilePitch = 186;
    private const float RowPitch = 112;
    private const float RowWidth = 560;

    /// <summary>
    /// The two handlers are fields, and the factory methods hand out these same instances, so that
    /// AddTitleParts can wire the very objects that the scene was given.
    /// </summary>
    private readonly MinigameHandler_Dornessa bonus = new();
    private readonly FreespinHandler_Dornessa freeSpins = new();

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override GameSoundHandler NewSoundHandler() =>
        new GameSoundHandler_Dornessa { bonus1 = "Bonus1", bonus2 = "Bonus2", bonus3 = "Bonus3", bonusSymbolIndex = Title.IndexOf("Bonus") };

    protected override void AddTitleParts()
    {
        bonus.freespinHandler = freeSpins;
        // The signal comes just after the board has been told to start, so the spin button is
        // disabled while bubbles are picked.
        bonus.OnStartCardGame.Add(Mediator.SpinButton!.Disable);
        AddBonusPopup();
        AddBoard();
        AddMultiplier();
    }

    private void AddBonusPopup()
    {
        var popup = bonus.BonusGamePopup = new BasePopup();
        var panel = Dress.Popup(popup, "Bonus Popup", "BONUS");
        popup.OnPopupActivate.Add(Cue(SlotCues.ScatterWin));
        panel.Glow(0, 50, 460, Title.Look.Accent);
        // The three gems stand at -190, 0 and 190, with phases 0, 1/3 and 2/3 so that they do not
        // bob in step.
        for (int place = -1; place <= 1; place++)
            panel.Picture(Dress.Sprite("gem-0"), place * 190, 70, 170).Node.Floating(phase: (place + 1) / 3f);
        panel.Text("Three of a Kind", Dress.Heading(88), 0, -76, 740);
        panel.Text("POP THE BUBBLES TO FIND YOUR FREE GAMES", Styles.Ivory(34), 0, -166, 740);
        Dress.Hint(panel, "PRESS THE BUTTON TO BEGIN");
    }

    private void AddMultiplier()
    {
        // The popup's panel must already contain a node named Note, as the result is used
        // unchecked. It moves left to make room for the multiplier on the same line.
        var note = freeSpins.freeSpinPopup!.panelTransform!.Find("Note")!;
        note.At(-46, note.Y).Get<Label>()!.Text = "ALL WINS";
        freeSpins.freeSpinPopup.textLabel = note.Parent!.Text("", Styles.Gold(58), 86, note.Y).Named("Multiplier");

        var badge = Dress.Plaque(FreeSpinFront, "Multiplier", 818, 90, 240, 150);
        badge.Text("ALL WINS", Styles.Caption(24), 0, 46, 210);
        var value = badge.Text("", Styles.Gold(88), 0, -18, 210);
        var throb = value.Node.Add(new GlowEffect());
        foreach (var signal in (Signal[])[freeSpins.OnFreeSpinStart, freeSpins.OnFreeSpinResume])
        {
            // The multiplier is read when the signal fires, not when the badge is built, since it
            // is still 1 at that point. Resumed free games need the same refresh as new ones.
            signal.Add(() => value.Text = $"{freeSpins.Multiplier}X");
            signal.Add(throb.FreeSpinGlow);
        }
        freeSpins.OnFreeSpinEnd.Add(throb.StopFreeSpinGlow);
        // The logo rests at 0.92, so that NormalGlow, which grows a node to full size and back,
        // has room to swell.
        Wins.OnWinAnimationStart.Add(Logo.Node.Scaled(0.92f).Add(new GlowEffect()).NormalGlow);
    }

    private void AddBoard()
    {
        var screen = Dress.Screen("Card Game", "board");
        var board = bonus.Node.Add(new CardGameController
        {
            componentObject = screen,
            TileClick = "TileClick",
            LastTileClick = "LastTileClick",
            defaultCardSprite = Dress.Sprite("bubble"),
            gemMoveSpeed = 0.6f,
            fadeColor = new Color(0.4f, 0.45f, 0.55f),
        });
        screen.Text("Find Three of a Kind", Dress.Heading(96), 0, 466, 1200);

        var prizes = Title.ExtraAs<DornessaTables>().Prizes;
        // The prizes' panel is shorter than the tiles', so that its corner clears the spin button.
        var grid = screen.Group("Prizes", 540, 40);
        // The rows are centred on the group and need one line more than there are prizes. Four
        // prizes give a top of 224, lines at 224, 112, 0, -112 and -224, and a first row centred
        // at 168.
        float top = prizes.Length * RowPitch / 2;
        board.GridLines = [.. Enumerable.Range(0, prizes.Length + 1).Select(line => grid.Picture(Dress.Sprite("line"), 0, top - line * RowPitch))];
        foreach (var (index, prize) in prizes.Index())
        {
            var row = BuildRow(grid.Group($"Prize {prize.Spins}", 0, top - (index + 0.5f) * RowPitch), index, prize);
            // Row i lies between lines i and i + 1, the two that keep their colour when this row
            // wins.
            row.surroundingLines = board.GridLines.GetRange(index, 2);
            board.matchCards.Add(
                new() { name = row.Node.Name, animName = $"tile-{index}", freeSpins = prize.Spins, multiplier = prize.Multiplier, winItem = row });
        }
        // The wild keeps freeSpins at 0, the value that the reveal plan uses for it, and has no
        // winItem because no row collects it.
        board.matchCards.Add(new() { name = "Wild", animName = "tile-wild", isWild = true });

        var faces = new AnimationSet(board.matchCards.Select(Turning).Prepend(new Clip("covered", 0)));
        var tiles = screen.Group("Tiles", -350, 10);
        board.tileOptions = [.. Enumerable.Range(0, Columns * Rows).Select(index => BuildTile(tiles, index, faces))];
        board.Gem = screen.Picture(Dress.Sprite("gem-0"), 0, 0, 110).Named("Gem").Hidden();
        board.gemParticles = screen.Sparkles(0, 0, 70, 70, rate: 50);
        (board.gemParticles.PlayOnEnable, board.gemParticles.Prewarm) = (false, false);
    }

    /// <summary>
    /// animName names both the clip that a tile plays and the sprite it turns to. The paths must
    /// match the Flip and Face nodes that BuildTile makes.
    /// </summary>
    private Clip Turning(MatchCardUI card) =>
        new Clip(card.animName, 0.3f).Frames("Flip/Face", Dress.Sprite(card.animName)).Scale("Flip", (0, 0.4f), (0.2f, 1.1f), (0.3f, 1));

    private WinGridItem BuildRow(Node node, int index, DornessaTables.Prize prize)
    {
        const float Left = -RowWidth / 2;
        var row = node.Add(new WinGridItem());
        node.Text($"{prize.Spins}", Styles.Ivory(76), Left + 56, 0, 96);
        node.Text("FREE GAMES", Styles.Caption(21), Left + 112, 26, 140, Align.Left);
        node.Text($"{prize.Multiplier}X", Styles.Gold(50), Left + 112, -16, 140, Align.Left);
        for (int slot = 0; slot < ToCollect; slot++)
        {
            float x = 26 + slot * 100;
            // The tinted gem stays behind as the empty place, and the hidden one above it is the
            // gem to be collected. Gems and bubbles are added in step, so one slot index serves
            // both lists. The slots stand at 26, 126 and 226.
            node.Picture(Dress.Sprite($"gem-{index}"), x, 0, 84).Tinted("70101828");
            row.diamondImage.Add(node.Picture(Dress.Sprite($"gem-{index}"), x, 0, 84).Hidden());
            row.bubbleObjects.Add(Fizz(node, x, 90));
        }
        return row;
    }

    private DornessaTile BuildTile(Node parent, int index, AnimationSet faces)
    {
        // Tiles run left to right from the top, centred on the group; index / Columns is an
        // integer division. Index 0 lands at (-372, 279), and index 7, in column 2 of row 1, at
        // (0, 93).
        var place = new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns) * TilePitch;
        var node = parent.Group($"Tile{index}", place.X, place.Y).Sized(TilePitch, TilePitch);
        var flip = node.Group("Flip").Floating(4, phase: index * 0.37f % 1);
        var words = flip.Group("Words").Hidden();
        var tile = node.Add(new DornessaTile
        {
            TileImage = flip.Picture(Dress.Sprite("bubble")).Named("Face"),
            TileButton = node.Clickable(),
            TileAnimator = node.Add(new Animator(faces)),
            TextParent = words,
            Text1 = words.Text("", Styles.Ivory(68), 0, 30, 130),
            Text2 = words.Text("", Styles.Ivory(24), 0, -16, 140),
            Text3 = words.Text("", Styles.Gold(36), 0, -48, 96),
            Bubble = Fizz(node, 0, TilePitch * 0.8f),
        });
        // The face was added after the words, so the words move behind it in the child order to be
        // drawn on top.
        words.SiblingIndex = 1;
        // All tiles are disabled while a gem flies, and shading them would darken the whole board
        // at each click.
        tile.TileButton.ShadesWhenDisabled = false;

        var burst = node.Group("Explosion");
        burst.Picture(Dress.Sprite("burst")).Named("Ring").Hidden();
        // The ring grows and fades out within half a second, then Next returns to the resting
        // clip.
        tile.ExplosionAnimator = burst.Add(new Animator(new AnimationSet(
            new Clip("whole", 0),
            new Clip(DornessaTile.Explosion, 0.5f) { Next = "whole" }
                .Active("Ring", (0, true)).Scale("Ring", (0, 0.8f), (0.5f, 1.9f)).Alpha("Ring", (0, 1), (0.5f, 0)))));
        return tile;
    }

    /// <summary>
    /// The emitter's node is returned hidden, and its owner makes it active when the bubbles are
    /// wanted.
    /// </summary>
    private Node Fizz(Node parent, float x, float size) => parent.Group("Bubbles", x).Hidden().Add(new ParticleEmitter(Dress.Sprite("bubble"))
    {
        Rate = 12,
        Area = new(size),
        Speed = (40, 110),
        Spread = 40,
        Width = (10, 26),
    }).Node;
}
