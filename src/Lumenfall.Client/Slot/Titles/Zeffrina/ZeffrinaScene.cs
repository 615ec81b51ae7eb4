/*
 * Sets up the title's free-spin and win handling and builds the popup in which an atlas picks the
 * expanding symbol. AddTitleParts adds the glint and grand clips and points the handlers at them
 * by name. In BuildSymbolChoicePopup the turning clip drives the book, the book reports each page
 * to the popup, and the popup's end closes the selector.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Zeffrina;

/// <summary>An observatory under the stars, where an atlas of the sky marks one symbol for the free spins.</summary>
public sealed class ZeffrinaScene() : SlotScene("Zeffrina")
{
    private const string Glint = "glint";
    private const string Grand = "won-grand";
    private const float GlintSeconds = 1.4f;
    private const float GrandSeconds = 1.2f;
    private const float TurnSeconds = 0.28f;
    private const float PageSize = 300;
    /// <summary>
    /// Shared by the leaf, its frame and the turning clip, so that the three stay aligned.
    /// </summary>
    private static readonly Vector2 PageCentre = new(214, -6);

    /// <summary>
    /// Both handlers are fields because the base must receive the same instances that AddTitleParts
    /// sets up.
    /// </summary>
    private readonly ZeffrinaFreeSpinHandler freeSpins = new();
    private readonly WinsManager_Zeffrina wins = new();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override WinsManager NewWinsManager() => wins;

    protected override void AddTitleParts()
    {
        AddClips();
        int atlas = Title.IndexOf("Atlas");
        freeSpins.scatterIndex = atlas;
        freeSpins.scatterAnim = Glint;
        // The popup waits 1.4 + 0.6 = 2 seconds, so the glint has ended before it covers the
        // reels.
        freeSpins.popUpDelay = GlintSeconds + 0.6f;
        freeSpins.OnPlayScatterAnimation.Add(Cue("AtlasGlow"));

        // The heads and the comet play their grand animation on four or more; every symbol on a full line.
        int[] heads = [.. Title.IndexesOf(["Astronomer", "Telescope", "Planet", "Comet"])];
        wins.FourMatchSymbols = [.. heads];
        wins.FiveMatchSymbols = [.. Enumerable.Range(0, Title.Symbols.Length)];
        wins.ExpandingWinTime = 1.2f;
        // Every symbol gets the grand clip, but the two lists above decide which wins play it.
        foreach (var symbol in Symbols.symbols)
            symbol.symbolData.freeSpinWinAnimation = Grand;
    }

    private void AddClips()
    {
        // The shine is a child of the art, so its path must name both.
        const string Shine = $"{SymbolClips.Art}/{SymbolClips.Shine}";
        // Plays once and hands over to idle, so it ends at scale 1, angle 0 and no shine.
        SymbolAnimations.Clips.Add(new Clip(Glint, GlintSeconds) { Next = SymbolData.Idle }
            .Scale(SymbolClips.Art, (0, 1), (0.3f, 1.22f), (0.7f, 1.08f), (1.05f, 1.2f), (GlintSeconds, 1))
            .Angle(SymbolClips.Art, (0, 0), (0.3f, -6), (0.7f, 6), (1.05f, -3), (GlintSeconds, 0))
            .Alpha(Shine, (0, 0), (0.3f, 0.8f), (0.7f, 0.2f), (1.05f, 0.7f), (GlintSeconds, 0)));
        // Loops, so the first and last keys are equal to hide the seam.
        SymbolAnimations.Clips.Add(new Clip(Grand, GrandSeconds) { Loop = true }
            .Scale(SymbolClips.Art, (0, 1), (0.2f, 1.24f), (0.45f, 0.94f), (0.7f, 1.14f), (GrandSeconds, 1))
            .Angle(SymbolClips.Art, (0, 0), (0.2f, 5), (0.45f, -5), (0.7f, 2), (GrandSeconds, 0))
            .Alpha(Shine, (0, 0), (0.2f, 0.7f), (0.5f, 0.1f), (0.7f, 0.55f), (GrandSeconds, 0)));
    }

    protected override BasePopup BuildSymbolChoicePopup(ExpandingSymbolSelector selector)
    {
        var popup = new ZeffrinaExpandingSelectionPopUp();
        var panel = Dress.Popup(popup, "Expanding Symbol Popup", "THE MARKED PAGE", new Vector2(1120, 700));
        popup.InitializePopup(Slot, Slot.contextManager, Slot);

        var spread = panel.Group("Atlas", 0, 16);
        spread.Picture(Dress.Sprite("atlas-spread"), 0, 0);
        spread.Text("THE SKY OF", Styles.Caption(30), -214, 130, 330);
        spread.Text("TONIGHT", Dress.Heading(58), -214, 76, 330);
        spread.Picture(Dress.Sprite("constellation"), -214, -70, 280).Node.Shimmering(0.7f, 2.2f);

        var leaf = spread.Group("Leaf", PageCentre.X, PageCentre.Y);
        var page = leaf.Picture(Dress.Sprite("atlas-page"), 0, 0);
        // Symbol 0 is only a first picture; the book replaces it as soon as a page is shown.
        var picture = leaf.Picture(Dress.Sprite(SlotAssets.Symbol(0)), 0, 8, PageSize, PageSize);
        picture.KeepAspect = true;
        var book = spread.Add(new ZeffrinaBook
        {
            componentObject = spread,
            page = picture,
            pages = [.. Enumerable.Range(0, Title.Symbols.Length).Where(IsPage)],
            pictureOf = index => Dress.Sprite(SlotAssets.Symbol(index)),
        });
        book.Initialize(Slot, Slot.contextManager, Slot);

        var frame = spread.Group("Frame", PageCentre.X, PageCentre.Y).Hidden();
        frame.Glow(0, 0, 560, Title.Look.Accent).Alpha = 0.6f;
        frame.Picture(Dress.Sprite("page-frame"), 0, 0);
        frame.SparkleBurst(0, 0, 40);
        frame.Sparkles(0, 0, 360, 440, rate: 14);
        // Built after the leaf, the frame is moved to the leaf's place in the order of the
        // spread's children.
        frame.SiblingIndex = leaf.SiblingIndex;

        // The leaf narrows to 0.02 of its width between 45 and 55 percent of the turn. TurnPage
        // fires at the middle, 0.14 seconds in, so the picture changes while the leaf is on edge
        // and the swap is not seen.
        var turn = new Clip(ZeffrinaExpandingSelectionPopUp.PageTurn, TurnSeconds) { Loop = true }
            .ScaleX("Leaf", (0, 1), (TurnSeconds * 0.45f, 0.02f), (TurnSeconds * 0.55f, 0.02f), (TurnSeconds, 1))
            .X("Leaf", (0, PageCentre.X), (TurnSeconds * 0.5f, PageCentre.X - 150), (TurnSeconds, PageCentre.X))
            .Event(TurnSeconds * 0.5f, book.TurnPage);
        // Disabled until ActivatePopup, or pages would turn before the popup is shown.
        popup.animator = spread.Add(new Animator(new AnimationSet(turn)) { Enabled = false });
        popup.book = book;
        popup.frame = frame;
        panel.Text("IT EXPANDS AND PAYS ON ANY REELS", Styles.Ivory(36), 0, -300, 900);

        // TurnPage shows the new page, then raises OnPageTurn for the sound and OnCheck for this
        // test, so the popup always stops on the page in view.
        book.OnCheck.Add(popup.check);
        book.OnPageTurn.Add(Cue("PageTurn"));
        popup.OnSymbolSelected.Add(Cue(nameof(SoundController.Sounds.ExpandingSymbolSelection)));
        popup.OnSymbolSelected.Add(() =>
        {
            // The clip stops where it stands, which may be with the leaf on its edge.
            (leaf.Scale, leaf.X) = (Vector2.One, PageCentre.X);
            leaf.PunchScale(0.12f, 0.5f, vibrato: 3);
        });

        // The book ends the step itself, once the page has come round twice.
        selector.expandingSymbolPopupDuration = 0;
        selector.expandingSymbolSelected.Add(popup.onSymbolSelected);
        selector.expandingSymbolSelected.Add(index =>
        {
            // A chosen symbol that IsPage left out gets a page of its own; without one check would
            // never match and the pages would turn on without end.
            if (!book.pages.Contains(index))
                book.pages.Add(index);
        });
        popup.onEndSelection.Add(selector.ClosePopUp);
        return popup;
    }

    /// <summary>
    /// Only paying symbols that are neither wild nor scatter get a page; a symbol without a set
    /// fails the pattern too.
    /// </summary>
    private bool IsPage(int index) =>
        !Title.Symbols[index].Wild && Title.Sets[index] is { IsScatter: false, HasPays: true };
}
