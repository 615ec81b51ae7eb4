/*
 * Builds the two bet lists with their tabs and totals, and the strip of past rounds. All rows and
 * chips are made up front and kept in lists on their components, which fill, show and move them
 * later instead of creating nodes during play. Headings and rows both go through Cells, so their
 * columns line up. The totals are written to the UI manager, and the history panel is returned for
 * the game manager to keep.
 */
using static Lumenfall.Marquessol.MarquessolKit;

namespace Lumenfall.Marquessol;

/// <summary>The lists of bets and the history strip.</summary>
internal static class RecordsBuilder
{
    /// <summary>
    /// A full list is 30 rows of 44 with gaps of 5, or 1465 high, about twice the 732 that the view
    /// shows.
    /// </summary>
    private const int RowsInList = 30;
    private const float RowWidth = 432, RowHeight = 44;

    /// <summary>
    /// The first is the left edge of a column, the others are right edges, to suit the alignment in
    /// Cells. In a row 432 wide this leaves margins of 16 and 14.
    /// </summary>
    private static readonly float[] Columns = [-200, 0, 108, 202];

    public static void BuildBetLists(Node hud, MarquessolUIManager ui)
    {
        var node = hud.Group("Bets", -705, -45);
        var panel = node.Add<MarquessolRecordPanel>();
        var (all, allLight) = node.Choice("TabAllBets", "ALL BETS", -108, 436, 206);
        var (mine, myLight) = node.Choice("TabMyBets", "MY BETS", 108, 436, 206);
        all.Calls(panel.OnTabAllBetClicked);
        mine.Calls(panel.OnTaMyBetClicked);
        (panel._allBets, panel._myBets) = (allLight.Node, myLight.Node);

        // Only the first heading is kept, as the panel may change that text; the other three stay
        // as built.
        panel._userHeadingText = Cells(node.Group("Headings", 0, 384), Styles.Caption(21), "User", "Bet", "Mult.", "Win")[0];
        (panel.contentAllBets, panel.objectListAllBet) = List(node, "AllBets");
        (panel.contentMyBets, panel.objectListMyBet) = List(node, "MyBets");

        ui._totalBets = Total(node, "TotalBets", "ROUND BETS", -110);
        ui._totalCashout = Total(node, "TotalCashOut", "CASHED OUT", 110);
    }

    public static MarquessolRoundHistoryPanel BuildHistory(Node hud)
    {
        const float Top = 435, Height = 56, ButtonY = 383;
        // Works out to 24, which puts the button at 407 and the top of the strip at 435 on the
        // hud.
        var node = hud.Group("History", MainX, Top - Height / 2 - ButtonY);
        var back = node.Picture(Key("history-small"), 0, ButtonY + Height / 2, MainWidth, Height).Named("Strip");
        // With its pivot on the top edge, the strip grows downwards when the large sprite is
        // shown. The window stretches with it and clips the chips, so further rows come into view
        // only as it opens.
        var window = back.Node.Pivoted(0.5f, 1).Child("Window").Stretched();
        window.Clips = true;

        // The small sprite is also the painted one: the backdrop already contains it, and
        // MarquessolKit.Show leaves an image undrawn in that case.
        var strip = node.Add(new MarquessolRoundHistoryPanel
        {
            panelImage = back,
            panelSpriteSmall = Art("history-small"),
            paintedSprite = Art("history-small"),
            panelSpriteLarge = Art("history-large"),
            container = window.Child("Chips"),
            _historyImage = node.Picture(Key("history-open"), 655, ButtonY).Named("ButtonHistory"),
        });
        strip._historyImage.Node.Clickable().Calls(strip.TogglePanel);

        for (int i = 0; i < MarquessolRoundHistoryPanel.Slots; i++)
        {
            var (row, column) = Math.DivRem(i, MarquessolRoundHistoryPanel.SlotsInRow);
            // Slots run left to right, then down, 93 and 54 apart: the first slot of the second
            // row is at -636, 16. The target is added before the chip, so that entry 0 exists when
            // the first chip reads it.
            strip.TweenButtonTargets.Add(new(-636 + column * 93, 70 - row * 54));
            var chip = strip.container.Picture(Key("chip-purple")).Named($"Chip{i}");
            // Every chip starts on the first slot, from where the panel can move it to its own
            // target.
            chip.Node.Position = strip.TweenButtonTargets[0];
            var label = chip.Node.Text("", Styles.Ivory(24), 0, 0, 76);
            strip.objectList.Add(chip.Node.Add(new MarquessolRoundHistory { Index = i, _roundHistoryImage = chip, _roundText = label }));
        }

        return strip;
    }

    private static Label Total(Node node, string name, string caption, float x)
    {
        var plate = node.Panel(name, x, -424, 210, 76, Key("slot"));
        plate.Text(caption, Styles.Caption(18), 0, 20);
        return plate.Text("0.00", Styles.Ivory(34), 0, -12, 190).Named("Value");
    }

    private static (Node, List<MarquessolRecordPanelInfo>) List(Node node, string name)
    {
        var view = node.ScrollList(name, 0, -6, RowWidth + 20, 732, spacing: 5);
        // The spread makes all the rows at once, so the list is complete when the panel receives
        // it.
        return (view.Node, [.. Enumerable.Range(0, RowsInList).Select(_ => Row(view.Content))]);
    }

    private static MarquessolRecordPanelInfo Row(Node list)
    {
        var back = list.Picture(Key("row"), 0, 0, RowWidth, RowHeight).Hidden();
        var cells = Cells(back.Node, Styles.Plain(24), "", "", "", "");
        return back.Node.Add(new MarquessolRecordPanelInfo
        {
            _betRecordBg = back,
            _timeText = cells[0],
            _betText = cells[1],
            _multiplierText = cells[2].Tinted("ffe27a"),
            _payoutText = cells[3],
        });
    }

    /// <summary>
    /// Takes at most four texts, one for each column. The first cell is 120 wide and the others 90,
    /// which leaves at least 10 between neighbours.
    /// </summary>
    private static Label[] Cells(Node row, TextStyle style, params string[] texts) =>
        [.. texts.Select((text, i) => row.Text(text, style, Columns[i], 0, i == 0 ? 120 : 90, i == 0 ? Align.Left : Align.Right))];
}
