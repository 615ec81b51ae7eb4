/*
 * Builds the stone wheel bonus on a page of the pay table. AddPayTablePages creates the page and
 * must run before AddTitleParts, which moves the page's furniture into an explanation group, adds
 * the wheel and the win popup, and connects the bonus to the spin button and sounds. AddWheel
 * fills the lists of options and lit slabs, and passes the wheel's updates and its stop to the
 * bonus.
 */
namespace Lumenfall.Vostrelle;

/// <summary>The stone age, where the first wheel doubles a win up to three times.</summary>
public sealed class VostrelleScene() : SlotScene("Vostrelle")
{
    private const int Slabs = 4;
    private const float SideX = 600;

    private const string Rules =
        "3 or more stone wheels pay, and set the wheel turning.\n\nEach time that it stops on an arrow you climb a slab, "
        + "and the whole win of that spin is doubled.\n\nCOLLECT, or the top slab, ends the climb.";

    private readonly Vostrelle_Minigame bonus = new();
    private Node wheelPage = null!;

    protected override IEnumerable<string> LoopingCues => ["MinigameBG", "MinigameSpin"];

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override void AddPayTablePages(PayTableScreen screen)
    {
        wheelPage = screen.AddPage("THE STONE WHEEL").Node;
        // Puts the page first among its siblings.
        wheelPage.SiblingIndex = 0;
    }

    protected override void AddTitleParts()
    {
        // All that the page holds so far, besides its heading, belongs to the pay table and not to the bonus.
        Node[] furniture = [.. wheelPage.Children.Skip(1)];
        // Added after the furniture is listed, so the wheel and the mammoth stay on the page
        // itself and are not moved into the explanation group.
        AddWheel();
        wheelPage.Picture(Dress.Sprite("mammoth"), SideX, -40).Node.Swaying(2);
        var explanation = bonus.infoGUIBg = wheelPage.Group("Explanation");
        Array.ForEach(furniture, node => node.SetParent(explanation));
        Dress.Panel(explanation, "", new Vector2(SideX, 0), new Vector2(460, 680)).Paragraph(Rules, Styles.Plain(32), 0, 0, 370, 590);

        bonus.infoGUIController = Mediator.InfoGUIController!;
        // The spin button is shut while the wheel turns and opened again when it stops.
        bonus.onStartWheel.Add(Mediator.SpinButton!.Disable);
        bonus.onStartWheel.Add(Sounds.PauseBG);
        bonus.onStopWheel.Add(Mediator.SpinButton.Enable);

        var panel = Dress.Popup(bonus.WinPopup = new BasePopup(), "Win Popup", "BONUS", new Vector2(980, 520));
        bonus.WinPopup.textLabel = panel.Text("", Dress.Heading(96), 0, 100, 700).Named("Label");
        bonus.WinPopup.textValue = Dress.Prize(panel, 0, -60, 130);
        foreach (int side in (int[])[-1, 1])
            panel.Picture(Dress.Sprite("wheel"), side * 356, -70, 160).Node.Spinning(6, side > 0);

        Dress.CoinBurst(panel);
    }

    private void AddWheel()
    {
        var view = wheelPage.Wheel("Stone Wheel", Title.Asset("wheel"), Slabs, -450, -30, 650);
        var parts = new VostrelleSpinUI { wheelObj = view.Disc };
        var wheel = bonus.vostrelleSpinWheel = view.Node.Add(new VostrelleSpinWheel
        {
            vostrelleSpin = parts,
            collectSprite = Dress.Sprite("collect"),
            upArrowSprite = Dress.Sprite("up"),
        });
        // Both lists are filled in slab order, so one index names the same slab in each. Slabs 0
        // to 3 take places 0, 3, 2 and 1 on the wheel; the modulo brings slab 0 back from 4 to 0.
        // Slab 0 is COLLECT and the other three are arrows.
        for (int slab = 0; slab < Slabs; slab++)
        {
            // The wheel turns clockwise, so the next slab lies anticlockwise of the needle.
            parts.wheelOptions.Add(view.Place((Slabs - slab) % Slabs, 0.56f).Picture(Dress.Sprite(slab == 0 ? "collect" : "up")));
            // Centres the column on the page: slabs 0 to 3 stand at y -258, -86, 86 and 258.
            float y = (slab - 1.5f) * 172;
            wheelPage.Picture(Dress.Sprite($"slab-{slab}"), 130, y);
            parts.slabGlows.Add(wheelPage.Picture(Dress.Sprite($"slab-{slab}-lit"), 130, y).Node.Hidden());
        }
        wheel.OnWheelUpdate.Add(bonus.OnWheelUpdate);
        wheel.OnWheelStopped.Add(bonus.OnEndWheel);
    }
}
