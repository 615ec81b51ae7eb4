/*
 * Builds the info screen, its three pages and the buttons that turn and close them. BuildInfo
 * creates a hidden screen with a blocker, fills the pages, and only then lets InfoUIController
 * collect them. The wording takes its numbers from KenoTitle and the current title, so a change of
 * rules or pays reaches the pages without editing text.
 */
using Lumenfall.Tables;
using Sounds = Lumenfall.Keno.SoundController_Keno.Sounds;

namespace Lumenfall.Keno;

// The info pages.
public abstract partial class KenoScene
{
    private const float KeyPitch = 260;

    private void BuildInfo(Node canvas)
    {
        var screen = canvas.Child("Screen").Stretched().Hidden();
        screen.Blocker();
        var panel = screen.Panel("Panel", 0, 52, KenoLayout.InfoSize.X, KenoLayout.InfoSize.Y, Art("info"));
        panel.Add(new SpringOpen());
        BuildRulesPage(Page(panel, "HOW TO PLAY"));
        BuildPaysPage(Page(panel, "PAY TABLE"));
        BuildFreePicksPage(Page(panel, "FREE PICKS"));
        // GetInfoPages comes after the pages are built, so a new page belongs above this line.
        canvas.Add(new InfoUIController { componentObject = screen }).GetInfoPages();

        // The three buttons hang from the canvas and not from the screen, so hiding the screen
        // does not hide them.
        Wire<InfoPreviousButton>(canvas.IconButton("ButtonInfoPrevious", "left", -740, 52, 104), Sounds.InfoPrevious);
        Wire<InfoNextButton>(canvas.IconButton("ButtonInfoNext", "right", 740, 52, 104), Sounds.InfoNext);
        Wire<BackButton>(canvas.IconButton("ButtonBack", "close", 724, 452, 92, KitColor.Red), Sounds.Back);
    }

    /// <summary>
    /// Pages lie on top of one another in the panel, and none is hidden here. The InfoPage
    /// component marks the node as a page.
    /// </summary>
    private Node Page(Node panel, string heading)
    {
        var page = panel.Child("Page");
        page.Add(new InfoPage());
        page.Picture(Art("ribbon"), 0, 408).Node.Text(heading, Styles.Ivory(54), 0, 12, 480).Named("Heading");
        return page;
    }

    private void BuildRulesPage(Node page)
    {
        string rules =
            $"Pick {KenoTitle.MinimumPicks} to {KenoTitle.MaximumPicks} numbers on the card, or let QUICK PICK choose for you.\n\n"
            + $"Set your bet and press PLAY. {KenoTitle.DrawSize} of the {KenoTitle.CardSize} numbers are drawn, and the more of "
            + "them you picked, the more you win.\n\nSTOP hurries the draw. AUTO plays the same numbers on and on.";
        page.Paragraph(rules, Styles.Plain(36), 0, 136, 1240, 380);

        // Each face as the card shows it, with a number on it.
        var key = page.Panel("Key", 0, -226, 1120, 230, Art("meter"));
        // The drawn face takes the title's ink instead of ivory, as its number does on the card.
        var dark = new TextStyle(Styles.DisplayFont, 40) { Gradient = Color.Ramp(TextInk) };
        (string Face, string Meaning, int Number, TextStyle Ink)[] faces =
        [
            ("normal", "OPEN", 7, Styles.Ivory(40)), ("picked", "PICKED", 23, Styles.Ivory(40)), ("drawn", "DRAWN", 41, dark),
            ("hit", "HIT", 58, Styles.Ivory(40)),
        ];
        foreach (var (index, (face, meaning, number, ink)) in faces.Index())
        {
            // Subtracting 1.5 centres four faces: they stand at -390, -130, 130 and 390. Another
            // face needs a new offset, which is half of the count less one.
            float x = (index - 1.5f) * KeyPitch;
            key.Picture(Art($"cell-{face}"), x, 30, 120).Node.Text($"{number}", ink);
            key.Text(meaning, Styles.Gold(34), x, -68);
        }
    }

    private void BuildPaysPage(Node page)
    {
        // Column 1 holds the number of picks and lies at (1 - 5.4) * 128 = -563.2; column 5 lies
        // at -51.2.
        static float ColumnX(int hits) => (hits - 5.4f) * 128;

        page.Text("PICKS", Styles.Caption(26), ColumnX(1), 290);
        // Each turn draws both a column heading and a row, since hits and picks run over the same
        // range.
        for (int count = KenoTitle.MinimumPicks; count <= KenoTitle.MaximumPicks; count++)
        {
            // Two picks give y 232 and three give 170. The strips are 54 high, which leaves a gap
            // of 8.
            float y = 356 - count * 62;
            page.Text($"{count} HITS", Styles.Caption(26), ColumnX(count), 290);
            page.Picture("Kit/rounded", 10, y, 1300, 54).Tinted("50000000");
            page.Text($"{count}", Styles.Ivory(36), ColumnX(1), y);
            // Entry i of a row pays for i + 1 hits. Zeros are dropped only after Index has
            // numbered the entries, so the rest keep their columns: in 0, 1, 5 the 1 still lands
            // under 2 hits.
            foreach (var (index, pay) in Title.Wins[count - 1].Index().Where(entry => entry.Item > 0))
                page.Text($"{pay}", Styles.Gold(34), ColumnX(index + 1), y, 118);
        }

        string note = $"Pays are for a bet of {KenoTitle.BaseBet} and grow with the bet. Taking part in the jackpots costs "
            + $"{KenoTitle.JackpotBet} more.";
        page.Text(note, Styles.Plain(28), 0, -340, 1300);
    }

    private void BuildFreePicksPage(Node page)
    {
        // A title without marks awards its free picks for the last number of a winning draw, so
        // the sentence must change with Marks.
        string trigger = Title.Marks > 0
            ? $"{Title.Marks} numbers of every draw come with a flower. Hit {Title.MarksToAward} or more of them"
            : "Hit the last number of a winning draw";
        string rules = $"{trigger} to win {Title.FreePicks} FREE PICKS.\n\nThey cost nothing, and are played with the same numbers "
            + $"and the same bet. Each can win {Title.FreePicks} more.\n\nTheir wins add up, and are yours when you press TAKE.";
        page.Picture(Art("hero"), -450, -10, 380).Node.Floating();
        page.Paragraph(rules, Styles.Plain(40), 210, -10, 820, 600, Align.Left);
    }
}
