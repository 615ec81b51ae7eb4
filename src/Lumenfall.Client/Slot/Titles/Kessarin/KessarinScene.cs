namespace Lumenfall.Kessarin;

/// <summary>A neon drive-in at midnight, where a screen full of one of its four favourites pays the spin twice over.</summary>
public sealed class KessarinScene() : SlotScene("Kessarin")
{
    /// <summary>After the win calculation, before the presentation banks the win.</summary>
    private const int DoublePriority = 19;

    private static readonly string[] Favourites = ["Milkshake", "Sundae", "Guitar", "Record"];

    protected override void AddTitleParts()
    {
        var bonus = AddHandler(new TwoXBonusManager_Kessarin { processPriority = DoublePriority });
        bonus.winBg = BuildMenuBoard();
        bonus.TwoXPopup = BuildPopup();

        var window = Title.Geometry.Window;
        var neon = Front.Group("Double Neon", window.X, window.Y).Hidden();
        neon.Halo(0, 0, window.Width + 30, window.Height + 30, Title.Look.Accent).Node.Shimmering(0.5f, 0.5f);
        neon.Ribbon("NEON DOUBLE  x2", 0, window.Height / 2 + 10, 560, color: KitColor.Violet).Node.Parent!.Pulsing(0.05f, 0.6f);
        bonus.OnDoubled.Add(() =>
        {
            neon.Active = true;
            foreach (var symbol in Slot.GetVisibleSymbols())
                Sparks.At(symbol.Node);
        });
        bonus.OnDoubled.Add(Cue("DoubleNeon"));
        Reels.OnReelStartSpinning.Add(() => neon.Active = false);
    }

    /// <summary>The board beside the reels that says which screens double; it goes dark while the bonus is announced.</summary>
    private Node BuildMenuBoard()
    {
        var board = Dress.Plaque(Scenery, "Menu Board", 790, 110, 330, 400);
        board.Text("FILL THE SCREEN", Dress.Heading(34), 0, 160, 300);
        foreach (var (index, name) in Favourites.Index())
            Dress.Symbol(board, Title.IndexOf(name), (index % 2 - 0.5f) * 130, 60 - index / 2 * 130, 110).Node.Floating(5, 2.4f, index * 0.25f);
        board.Text("PAYS DOUBLE", Styles.Gold(46), 0, -160, 300).Node.Shimmering(0.3f, 1.2f);
        return board;
    }

    private BasePopup BuildPopup()
    {
        var popup = new BasePopup();
        var panel = Dress.Popup(popup, "Two X Popup", "FULL SCREEN", new Vector2(820, 460));

        // The celebration of the doubled win waits for this popup; the order only keeps it above the scenery.
        popup.componentObject!.Order = SlotUiStyle.BigWinOrder + 10;
        panel.Rays(0, 20, 640, Title.Look.Accent);
        panel.Text("2X", Dress.Heading(230), 0, 30, 500).Node.Pulsing(0.06f, 0.7f);
        panel.Text("EVERY WIN OF THIS SPIN PAYS DOUBLE", Styles.Ivory(36), 0, -150, 720);
        panel.Confetti(0, 160, 80);
        popup.OnPopupActivate.Add(Cue("DoublePopup"));
        return popup;
    }
}
