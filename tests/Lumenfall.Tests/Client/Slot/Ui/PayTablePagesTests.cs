/*
 * Compares two products' pay tables for the same titles, then checks Brimquist's amounts against
 * the title's own tables. Tour clicks through a whole visit and writes what is shown after each
 * step as a line of text, so two products agree when their lists are equal. The other tests work
 * on Brimquist's pages directly, one in a full title scene and one with a single page built by
 * hand. In each of them the bet is raised first, so amounts fixed at the starting bet would be
 * noticed.
 */
using System.Globalization;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests;

/// <summary>Brimquist's pay table: the same pages and amounts as Lumenfall's, written into cells that name the pay they show.</summary>
public sealed class PayTablePagesTests
{
    // A lines title, a ways title, the two whose first page steps through the bet levels, a fixed jackpot in place of a pay,
    // prizes that are no symbol set's, and a choice of lines.
    public static TheoryData<string> Titles => ["Adrevin", "Rendowar", "Yorvell", "Dunmerro", "DornessaNudge", "Gasparde", "Varneleth"];

    [Theory]
    [MemberData(nameof(Titles))]
    public void BrimquistLeafsPaysAndLeavesAsLumenfallDoes(string title)
    {
        var lumenfall = Tour(title, Product.Lumenfall);
        var brimquist = Tour(title, Product.Brimquist);

        Assert.Equal(lumenfall, brimquist);
    }

    [Theory]
    [InlineData("Adrevin")]
    [InlineData("Rendowar")]
    public void EachBrimquistCellShowsWhatItsSetPaysForItsCountAtTheBet(string title)
    {
        using var rig = new TitleSceneRig(title, Product.Brimquist);
        Events.UI.OnIncrementBetClick.Dispatch();
        Events.UI.Info.OnInfoOpenClick.Dispatch();
        rig.Services.Runtime.Step();

        var record = SlotTitles.Get(title);
        var table = Stage.Find<InfoGUIController>()!;
        Assert.All(table.infoPages, page => Assert.IsType<Brimquist.InfoPage>(page));
        var pages = table.infoPages.Cast<Brimquist.InfoPage>().ToList();
        var cells = pages.SelectMany(page => page.payoutTexts).ToList();
        // Checks that no pay row lacks a cell and that none has two, which the loop over the cells
        // below could not reveal.
        Assert.Equal(record.Sets.Where(set => set.HasPays).Sum(set => RowCount(set)), cells.Count);
        float bet = rig.Slot.GetCurrentBet();
        int lines = rig.Slot.GetCurrentLinesPlayed();
        foreach (var page in pages)
        {
            // Each page is made current and shown before its texts are read, as the amounts are
            // compared as shown at the present bet.
            table.SetCurrentInfoPageIndex(page.pageIndex);
            table.ShowPage(page.pageIndex);
            foreach (var payout in page.payoutTexts)
            {
                var text = payout.GetInfoText()!;
                var set = record.Sets.Single(set => set.Name == text.Setname);
                // matchIndex counts from one, so four of a kind is Pays[3]. A pay of 20 at a bet
                // of 2 shows 40, or 400 with ten lines if the set is multiplied by lines.
                float pay = set.Pays[text.matchIndex - 1] * bet * (set.TimesLines ? lines : 1);
                Assert.Equal(pay.ToString(CultureInfo.InvariantCulture), text.Node.Get<Label>()!.Text);
                // The cell also keeps the plain pay, before bet and lines are applied.
                Assert.Equal(set.Pays[text.matchIndex - 1], payout.defaultPay);
            }
        }
    }

    [Theory]
    [InlineData("A", 4, 20)]
    [InlineData("A", 9, 0)]
    [InlineData("Nothing", 4, 0)]
    public void ABrimquistPageShowsItsStoredAmountWhateverItsCellNames(string setName, int matches, float pay)
    {
        // The stored amounts are one for each bet level, so one step up shows 14 in all three
        // cases. defaultPay is looked up apart from that, by set and count: 20 for four A, and 0
        // when the count is beyond the set's pays or the set is unknown.
        using var rig = new SlotRig();
        rig.Start();
        var page = new Node("Page").Add(new Brimquist.InfoPage());
        var amount = page.Node.Child("Amount").Add(new Label("", new TextStyle("Kit/font", 20)));
        amount.Node.Add(new InfoText { Setname = setName, matchIndex = matches });
        // SetPayouts has to come first, as it fills the payoutTexts that the next line indexes.
        page.SetPayouts();
        page.payoutTexts[0].SetPayout([7, 14, 35]);
        page.Initialize(rig.Slot, rig.Slot.GetContextManager(), rig.Slot);
        Events.UI.OnIncrementBetClick.Dispatch();

        page.Activate();

        Assert.Equal((pay, "14"), (page.payoutTexts[0].defaultPay, amount.Text));
    }

    /// <summary>
    /// Counts a run of equal pays as one row, at its last entry. For 0, 0, 5, 5, 10 the first 5 is
    /// skipped because another follows, the second 5 and the 10 count, and the result is 2.
    /// </summary>
    private static int RowCount(PaySet set) =>
        set.Pays.Where((pay, index) => pay > 0 && (index + 1 == set.Pays.Length || set.Pays[index + 1] != pay)).Count();

    /// <summary>Opens the pay table at the second bet step, goes forward round the pages and back, leaves, and opens it again.</summary>
    private static List<string> Tour(string title, Product product)
    {
        using var rig = new TitleSceneRig(title, product);
        var table = Stage.Find<InfoGUIController>()!;
        var seen = new List<string>();
        void Look(string step)
        {
            // The step lets the click take effect before anything is read. Only pages active in
            // the whole hierarchy are listed, so a page left open by mistake shows up as an extra
            // index.
            rig.Services.Runtime.Step();
            var shown = table.infoPages.Where(page => page.Node.ActiveInHierarchy).ToList();
            var amounts = shown.SelectMany(page => page.Payouts).Select(payout => payout.TextNode!.Get<Label>()!.Text);
            seen.Add($"{step}: {rig.Slot.context} page {table.currentPageIndex} of {table.GetPageCount()}, "
                + $"shown {string.Join(',', shown.Select(page => page.pageIndex))}: {string.Join(' ', amounts)}");
        }

        // Moves bet and lines off their starting values, so that the amounts depend on both
        // wherever the title uses them.
        Events.UI.OnIncrementBetClick.Dispatch();
        Events.UI.OnDecrementLinesClick.Dispatch();
        Events.UI.Info.OnInfoOpenClick.Dispatch();
        Look("open");
        // One click more than pages and bet levels together, enough to come round again even where
        // the first page takes a click for each bet level. Five pages and four levels give ten
        // clicks.
        for (int click = 0; click <= table.GetPageCount() + rig.Slot.GetBetCount(); click++)
        {
            Events.UI.Info.OnInfoNextClick.Dispatch();
            Look("next");
        }

        for (int click = 0; click < 3; click++)
        {
            Events.UI.Info.OnInfoPreviousClick.Dispatch();
            Look("previous");
        }

        Events.UI.Info.OnBackFromInfoClick.Dispatch();
        Look("back");
        // The bet changes while the table is closed, so the reopened page must show new amounts
        // and not those from the last visit.
        Events.UI.OnIncrementBetClick.Dispatch();
        Events.UI.Info.OnInfoOpenClick.Dispatch();
        Look("reopen");
        return seen;
    }
}
