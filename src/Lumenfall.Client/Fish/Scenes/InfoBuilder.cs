/*
 * Builds the help as one popup with four pages: ordinary fish, special weapons, bosses and rules.
 * Page makes an empty page with its heading, and Cards or BuildRules fills it. The fish pages are
 * drawn from the title's cast, so they follow the table data, while the rules and weapon
 * descriptions are fixed texts. Once the pages exist, InfoGUI_Fish gathers them and the mediator
 * receives the back, previous and next buttons.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>The help: what every fish pays, the weapons, the bosses and the rules.</summary>
internal static class InfoBuilder
{
    /// <summary>
    /// Also places the arrows: at half of it, 820 either way, they straddle the card's edges.
    /// </summary>
    private const float Width = 1640;

    /// <summary>
    /// The icons are asset names within the title's bundle, so every title that shows this help
    /// needs them.
    /// </summary>
    private static readonly (string Icon, string Text)[] Rules =
    [
        ("gun2", "Aim with the pointer and click to fire. Each shot costs your bet, and rebounds until it meets a fish."),
        ("bet3", "Use the minus and plus beside your cannon to change the bet. A catch pays its multiplier times the bet."),
        ("laser3", "Switch to the laser and tap a larger fish to lock on. It fires, at your bet for each shot, until you tap again."),
        ("net", "Shots that have hit nothing when the round ends or you leave the table are returned to you."),
    ];

    public static void Build(Node parent, FishDress dress, BaseMediator_Fish mediator)
    {
        var popup = dress.Popup(parent, "Info", "PAY TABLE", Width, 900);
        var cast = dress.Title.Cast;
        // Bosses are left out here because they have a page of their own, as do the special kinds.
        Cards(Page(popup, "FISH"), dress, [.. cast.Where(kind => !kind.IsSpecial && kind.Boss == null)], 5, kind => $"x{kind.Pays}");
        Cards(Page(popup, "SPECIAL WEAPONS"), dress, [.. cast.Where(kind => kind.IsSpecial)], 3, Describe);
        Cards(Page(popup, "BOSSES"), dress, [.. dress.Title.Bosses.OrderBy(kind => kind.Pays)], 3, kind => $"x{kind.Pays}");
        BuildRules(Page(popup, "HOW TO PLAY"), dress);

        // Has to follow the last Page call, since a page added later would not be there to be
        // gathered.
        dress.Component(new InfoGUI_Fish { componentObject = popup.Root }).GetInfoPages();
        mediator.InfoBackToGame = dress.Drive(popup.CloseButton("ButtonInfoBack"), new InfoBackToGame_Fish());
        mediator.InfoPreviousButton =
            dress.Drive(popup.Panel.IconButton("ButtonInfoPrevious", "left", -Width / 2, 0, 100), new InfoButtonPrevious_Fish());
        mediator.InfoNextButton =
            dress.Drive(popup.Panel.IconButton("ButtonInfoNext", "right", Width / 2, 0, 100), new InfoButtonNext_Fish());
    }

    /// <summary>
    /// The last arm takes every other weapon, so a new one would be described as cyclones until it
    /// has an arm of its own.
    /// </summary>
    private static string Describe(FishKind kind) => kind.Grants switch
    {
        FishWeapon.Drill => "A free drill that bores through all in its way",
        FishWeapon.Bomb => "Four free bombs that hit the whole table",
        FishWeapon.Wheel => "A wheel that pays x20 to x250",
        _ => "Nine free cyclones that swallow fish",
    };

    private static Node Page(PopupParts popup, string heading)
    {
        var page = popup.Panel.Group($"Page {heading}");
        page.Add<InfoPage_Fish>();
        page.Text(heading, Styles.Gold(46), 0, 346);
        return page;
    }

    /// <summary>
    /// Shares an area of 1500 by 724 among the cards, with rows rounded up. For 13 kinds in 5
    /// columns that is (13 + 4) / 5 = 3 rows, and cells of 284 by about 225 once the gap is taken
    /// off.
    /// </summary>
    private static void Cards(Node page, FishDress dress, List<FishKind> kinds, int columns, Func<FishKind, string> worth)
    {
        const float Gap = 16;
        int rows = (kinds.Count + columns - 1) / columns;
        var cell = new Vector2(1500f / columns, 724f / rows) - new Vector2(Gap);
        var grid = page.Group("Cards", 0, -56);
        grid.Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(Gap), CentersLastRow = true });
        foreach (var kind in kinds)
        {
            var card = grid.Panel("Card", 0, 0, cell.X, cell.Y, "Kit/well");
            // The portrait is raised by 34 and kept 90 short of the cell's height, which leaves
            // the bottom for the name and the worth.
            dress.Portrait(card, kind, 0, 34, cell.X - 30, cell.Y - 90);
            card.Text(kind.Name, Styles.Caption(rows > 2 ? 21 : 26), 0, 64 - cell.Y / 2, cell.X - 20);
            card.Text(worth(kind), kind.IsSpecial ? Styles.Plain(23) : Styles.Gold(38), 0, 28 - cell.Y / 2, cell.X - 20);
        }
    }

    private static void BuildRules(Node page, FishDress dress)
    {
        foreach (var (index, (icon, text)) in Rules.Index())
        {
            // Rows are 178 apart and 160 high, so four run from y 214 to -320 with gaps of 18.
            var row = page.Panel("Rule", 0, 214 - index * 178, 1460, 160, "Kit/well");
            row.Picture(dress.Key(icon), -620, 0, icon.StartsWith("bet", StringComparison.Ordinal) ? 64 : 106);
            row.Paragraph(text, Styles.Plain(36), 90, 0, 1220, 130, Align.Left);
        }
    }
}
