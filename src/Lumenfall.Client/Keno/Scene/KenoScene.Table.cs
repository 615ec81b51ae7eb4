/*
 * Builds the card, the pay table, the win panel and the messages. The methods share a pattern:
 * they create the nodes, add a controller and hand it the views it is to change. Card cells, pay
 * rows and markers are matched by their order, so they must be created in ascending order. Pieces
 * without a field in the mediator are registered with it by hand. The idle hints fill the places
 * of rows and wins that are not showing.
 */
using Lumenfall.Tables;

namespace Lumenfall.Keno;

// The card, the pay table beside it and the win panel below it.
public abstract partial class KenoScene
{
    /// <summary>
    /// The quick pick and clear card buttons also use this height, so they move with the win panel.
    /// </summary>
    private const float WinPanelY = -330;
    private const int SparkBursts = 4;

    /// <summary>From the first pay row down to the middle of the nine below it, and their height.</summary>
    private const float RestingDrop = 5 * KenoLayout.PayRowPitch;

    /// <summary>
    /// Nine row centres span eight pitches, and half a row sticks out at either end, which adds one
    /// row height.
    /// </summary>
    private static readonly float RestingHeight = 8 * KenoLayout.PayRowPitch + KenoLayout.PayRowSize.Y;

    private void BuildCard()
    {
        var grid = Table.Child("Card").At(Layout.Card.Centre);
        // Cells are created from 1 upwards, so that their order in the grid is the order of the
        // numbers.
        for (int number = 1; number <= KenoTitle.CardSize; number++)
        {
            var cell = grid.Picture(Art("cell-normal")).Named($"Cell{number}").Node;
            cell.Add<Button>();
            cell.Add(NewCell());
        }

        // The layout wants the gap between cells, while KenoLayout gives the distance from one
        // cell's start to the next.
        var spacing = KenoLayout.CellPitch - KenoLayout.CellSize;
        // The layout is added disabled and arranged by hand once, when all the cells exist.
        grid.Add(new GridLayout { Columns = KenoLayout.Columns, CellSize = KenoLayout.CellSize, Spacing = spacing, Enabled = false })
            .Arrange();

        var card = grid.Add(NewCard());
        (card.cellParent, card.sprites, card.colors) = (grid, CellFaces(), CellInks());
        // The order matters from here on. BuildCard needs the cells' parent, faces and inks, and
        // DressCell expects a cell that already has its number.
        card.BuildCard(Styles.Ivory(35));
        card.SetCellValues();
        card.cells.ForEach(cell => cell.restingFaceOnBackdrop = FacesOnBackdrop);
        card.cells.ForEach(DressCell);

        // All the faces and then all the numbers make a few batches; cell by cell, every picture is a change of texture.
        card.cells.ForEach(cell => cell.text!.Node.Order = Table.EffectiveOrder + 1);
    }

    /// <summary>
    /// The art and the cell states use different words: picked is Selected, hit is Matched, and
    /// drawn is Unmatched, a number that was drawn but not picked. The ending "-lit" gives the
    /// highlighted face.
    /// </summary>
    private CellSprites CellFaces()
    {
        Sprite Face(string state) => Assets.Sprite(Art($"cell-{state}"));
        return new CellSprites
        {
            normalCellSprite = Face("normal"),
            normalCellSpriteHighlighted = Face("normal-lit"),
            SelectedCellSprite = Face("picked"),
            SelectedCellSpriteHighlighted = Face("picked-lit"),
            MatchedCellSprite = Face("hit"),
            MatchedCellSpriteHighlighted = Face("hit-lit"),
            UnmatchedCellSprite = Face("drawn"),
            UnmatchedCellSpriteHighlighted = Face("drawn-lit"),
        };
    }

    /// <summary>
    /// A drawn cell reverses the scheme, with the ink as the number's colour and white as its
    /// outline. Matched cells alone get an outline that does not come from TextInk.
    /// </summary>
    private CellColors CellInks()
    {
        var ink = Color.Hex(TextInk);
        return new CellColors
        {
            normalOutlineColor = ink,
            pickedOutlineColor = ink,
            matchedOutlineColor = Color.Hex("6a1400"),
            unmatchedColor = ink,
            unmatchedOutlineColor = Color.White,
        };
    }

    private void BuildPayTable()
    {
        var first = Layout.PayRow(0);
        var hint = Table.Text($"PICK {KenoTitle.MinimumPicks} TO {KenoTitle.MaximumPicks}", Styles.Caption(26), first.X, first.Y);

        // The rows close up when some are left out, so that the n-th marker stands for the n-th row shown.
        var rows = Table.Group("PayTable", first.X, first.Y + KenoLayout.PayRowSize.Y / 2);
        // Spacing is the gap between rows, so the row height is taken off the pitch. Shown rows
        // then fall on the same places as Layout.PayRow.
        rows.Add(new StackLayout { Spacing = KenoLayout.PayRowPitch - KenoLayout.PayRowSize.Y });
        var table = rows.Add(new PayRiseController());
        var walk = Table.Child("Markers").Add(new MatchWinController());
        // Row i stands for i + 1 hits. Its pay text and its marker are added in the same turn,
        // which keeps both lists in step.
        for (int i = 0; i < KenoTitle.MaximumPicks; i++)
        {
            var row = rows.Picture(Art("pay-row")).Named($"Row{i + 1}").Node;
            var pay = row.Text("", Styles.Gold(36), 102, 0, 140, Align.Right).Named("Pay");
            table.matchWinTexts.Add(row.Add(new MatchWinText { textValue = pay }));
            var hits = row.Text($"{i + 1}", Styles.Ivory(32), -82).Named("Hits");
            // With ShowsNoWinMatches on, the table gets no hit labels, and they keep the numbers
            // written above.
            if (!ShowsNoWinMatches)
                table.hitValueArray.Add(hits);

            // Markers belong to their own node and not to the rows, so they stay in place when the
            // rows close up.
            var marker =
                walk.Node.Picture(Art("pay-marker")).Named("Marker").Node.At(Layout.PayRow(i)).Hidden().Shimmering(0.35f, 0.7f);
            walk.WinHighlighters.Add(marker.Add(new WinMatchHighlighter { componentObject = marker }));
        }

        BuildRestingPays(hint.Node, rows);
    }

    /// <summary>Covers the rows under the hint that names the picks while none is picked, since their pays show only then.</summary>
    private void BuildRestingPays(Node hint, Node rows)
    {
        // The panel is a child of the hint, which stands at the first row, so the drop is measured
        // from there.
        var rest = hint.Panel("Resting", 0, -RestingDrop, KenoLayout.PayRowSize.X, RestingHeight, Art("meter"));
        rest.Picture(Art("hero"), 0, 120, 190).Node.Floating(6);
        rest.Paragraph("THE MORE YOU HIT, THE MORE YOU WIN", Styles.Gold(30), 0, -64, 200, 120);
        rest.Paragraph("Pick your numbers and their pays show here", Styles.Plain(22), 0, -192, 196, 90);
        // One active row is enough to fade the cover out. The rows are looked at anew on every
        // late update.
        rest.Add(new IdleHint(() => !rows.Children.Any(row => row.Active)));
    }

    private void BuildWinPanel()
    {
        var node = Table.Group("Win", Layout.Card.X, WinPanelY);
        var win = node.Add(NewWinController());
        win.WinPanel = node.Child("WinPanel").Hidden();
        win.WinPanel.Add(new SpringOpen());
        win.textLabel = win.WinPanel.Text("", Styles.Ivory(27), 0, 30).Named("Label");
        win.textValue = win.WinPanel.Text("", Styles.Gold(58), 0, -16, 280).Named("Value");
        // This hangs beside the hidden win panel, not in it, or it would vanish with the panel.
        // The hint counts a label in a hidden panel as idle.
        node.Text("GOOD LUCK!", Styles.Gold(42)).Node.Add(new IdleHint(win.textLabel));

        var flourishes = AddCustom(Front.Child("Flourishes").Add(new RoundFlourishes { sounds = sounds }));

        // The coins rise from behind the win's panel, so that they never hide the amount won.
        flourishes.coins = node.CoinBurst(0, 70, count: 22);
        flourishes.coins.Node.SiblingIndex = 0;
        flourishes.sparks = [.. Enumerable.Range(0, SparkBursts).Select(_ => flourishes.Node.SparkleBurst(count: 9))];
        // Playing on enable is switched off for the coins too, so that no emitter bursts before it
        // is told to. Append makes a new sequence and leaves the coins out of sparks.
        flourishes.sparks.Append(flourishes.coins).ToList().ForEach(emitter => emitter.PlayOnEnable = false);
    }

    private void BuildMessages()
    {
        var node = Front.Child("PickMessages");
        var messages = node.Add(NewPickMessages(node));
        (messages.MinPicks, messages.txtMinPicksValue) = PickMessage(node, "MinPicks", "PICK AT LEAST", KenoTitle.MinimumPicks);
        (messages.MaxPicks, messages.txtMaxPicksValue) = PickMessage(node, "MaxPicks", "PICK AT MOST", KenoTitle.MaximumPicks);
        // Too few and too many picks share one cue. Its name is a plain string, so the compiler
        // will not notice a renamed cue.
        messages.minMaxPickEvents.OnNotEnoughCellsPicked.Add(() => sounds.Play("Refused"));
        messages.minMaxPickEvents.OnMaxCellsPicked.Add(() => sounds.Play("Refused"));

        var status = Notice(Front, "Status");
        mediator.customControllers.Add(Front.Child("StatusMessages").Add(new StatusMessagePanel
        {
            componentObject = status,
            textValue = status.Text("", Styles.Ivory(56), width: 600),
        }));
    }

    /// <summary>
    /// Returns the strip and the label of its number, so that the controller can show the one and
    /// rewrite the other. The number sits between the two halves of the sentence.
    /// </summary>
    private (Node, Label) PickMessage(Node parent, string messageName, string words, int count)
    {
        var notice = Notice(parent, messageName);
        notice.Text(words, Styles.Ivory(44), -28, 0, 280, Align.Right);
        notice.Text("NUMBERS", Styles.Ivory(44), 88, 0, 200, Align.Left);
        return (notice, notice.Text($"{count}", Styles.Gold(84), 30));
    }

    /// <summary>A hidden strip across the card. It lets taps through.</summary>
    private Node Notice(Node parent, string noticeName) =>
        parent.Panel(noticeName, Layout.Card.X, Layout.Card.Y, 700, 150, Art("panel")).Hidden().Add(new SpringOpen()).Node;
}
