using Lumenfall.Tables.Slots;

namespace Lumenfall;

/// <summary>
/// Builds a whole slot title from its record. A title with code of its own has one subclass, which swaps its classes in through the
/// <c>New…</c> factories and adds its screens in <see cref="AddTitleParts"/>. See docs/adding-a-title.md.
/// </summary>
public partial class SlotScene(string name) : Scene
{
    public override string Name => name;

    public override IEnumerable<string> Bundles => [Name, SlotUiStyle.Bundle];

    protected SlotTitle Title => SlotTitles.Get(Name);

    /// <summary>The app that the title runs in; a scene built without one is the main app's.</summary>
    protected static Product Product => SlotSingleton.Existing?.productManager?.product ?? Product.Lumenfall;

    /// <summary>The title's pictures, lettering and ready-made popups.</summary>
    protected TitleDress Dress { get; private set; } = null!;

    protected Node Root { get; private set; } = null!;

    /// <summary>A canvas between the backdrop and the symbols. It moves with the camera.</summary>
    protected Node Scenery { get; private set; } = null!;

    /// <summary>A canvas over the symbols and below the controls. It moves with the camera.</summary>
    protected Node Front { get; private set; } = null!;

    protected Image Backdrop { get; private set; } = null!;

    /// <summary>Leaves out of the backdrop what a solid picture above it hides, for a title whose cabinet is no part of the backdrop.</summary>
    /// <param name="opaque">The wholly opaque parts of the picture, in its node's pixels.</param>
    protected void HoleBackdrop(Image cover, IReadOnlyList<Rect> opaque)
    {
        if (Backdrop is not HoledBackdrop holed)
        {
            Backdrop.Enabled = false;
            Backdrop = holed = Backdrop.Node.Add(new HoledBackdrop(Backdrop.Sprite));
        }
        cover.OpaqueParts = opaque;
        holed.Covers.Add(cover);
    }

    protected Image Logo { get; private set; } = null!;

    protected SlotManager Slot { get; private set; } = null!;

    protected BaseMediator Mediator { get; private set; } = null!;

    /// <summary>The feature handlers sit on this component's node.</summary>
    protected BaseComponentManager Components { get; private set; } = null!;

    private Node managers = null!;

    public sealed override void Build(Node root)
    {
        Root = root;
        Dress = new TitleDress(Title, root);
        managers = root.Child("Managers");
        Slot = NewSlotManager();
        Slot.contextManager = AddManager(new ContextManager());
        Slot.processManager = AddManager(new ProcessManager());
        Slot.componentManager = Components = AddManager(NewComponentManager());

        AddScenery();
        AddMoney();
        AddSymbols();
        AddReels();
        AddLines();
        AddWins();
        AddSounds();
        AddMediator();
        AddFeatures();
        AddTitleParts();

        // The slot manager starts everything else in its creation hook, so its own comes last.
        root.Child("Slot Manager").Add(Slot);
        SlotReply.Prepare(GetType());
    }

    /// <summary>
    /// Runs when the common scene is complete: change its values, bind its signals and add the title's screens here.
    /// </summary>
    protected virtual void AddTitleParts()
    {
    }

    /// <summary>Adds the title's own pages to the pay table.</summary>
    protected virtual void AddPayTablePages(PayTableScreen screen)
    {
    }

    /// <summary>Adds a handler or a pipeline step of the title's own. It is initialised after the standard ones.</summary>
    protected T AddHandler<T>(T handler) where T : ManagerComponent
    {
        Components.CustomHandlers.Add(handler);
        return Components.Node.Add(handler);
    }

    /// <summary>A place of the canvas, in world units.</summary>
    protected static Vector2 InWorld(Vector2 pixels) => pixels / Screen.PixelsPerUnit;

    private T AddManager<T>(T manager) where T : ManagerComponent => managers.Child(manager.GetType().Name).Add(manager);

    private void AddScenery()
    {
        var geometry = Title.Geometry;
        Backdrop = Root.Canvas("Backdrop", DrawOrder.Backdrop, followsCamera: true).Picture(Dress.Sprite(SlotAssets.Background));
        Scenery = Root.Canvas("Scenery", SlotOrder.Scenery, followsCamera: true);
        Front = Root.Canvas("Front", SlotOrder.Front, followsCamera: true);

        // Motes drift beside the cabinet, or above it, and never across the reels.
        var strip = new Vector2((geometry.Screen.X - geometry.Window.Width) / 2 - 90, geometry.Screen.Y - 160);
        if (Title.Portrait)
        {
            AddMotes(new Vector2(0, geometry.Logo.Y - 60), new Vector2(geometry.Screen.X, 420));
        }
        else
        {
            foreach (int side in (int[])[-1, 1])
                AddMotes(new Vector2(side * (geometry.Screen.X - strip.X) / 2, 40), strip);
        }

        Logo = Scenery.Picture(Dress.Sprite(SlotAssets.Logo), geometry.Logo.X, geometry.Logo.Y);
        Logo.Node.Sparkles(0, 10, geometry.Logo.Width * 0.6f, geometry.Logo.Height * 0.5f, rate: 1.5f);
    }

    private void AddMotes(Vector2 centre, Vector2 area) =>
        Scenery.Child("Motes").At(centre).Add(new ParticleEmitter(Dress.Sprite(SlotAssets.Mote))
        {
            Rate = 1.6f,
            Area = area,
            Speed = (10, 30),
            Spread = 50,
            Life = (4, 7),
            Width = (16, 42),
            Spin = (-25, 25),
            FadeOut = 0.5f,
            Prewarm = true,
        });

    private void AddMoney()
    {
        var bets = Slot.betManager = AddManager(NewBetManager());
        bets.bets = [.. Title.Bets.Select(bet => new Bet(bet))];
        bets.currentBetIndex = Title.DefaultBetIndex;
        bets.betMultiplier = Title.BetMultiplier;
        bets.multipliedByLines = Title.BetTimesLines;

        Slot.creditsManager = AddManager(NewCreditsManager());
        Slot.spinApiManager = AddManager(NewSpinManager());
        Slot.spinApiManager.GameTitle = Title.ServerTitle;
    }

    private void AddMediator()
    {
        Slot.baseMediator = Mediator = Root.Child("Mediator").Add(NewMediator());
        foreach (var control in NewControls())
            Mediator.Node.Child(control.GetType().Name).Add(control);

        Mediator.mobileTemplate = Enum.Parse<MobileUITemplate>(Title.TemplateName);
        Mediator.mobileTheme = Enum.Parse<MobileTheme>(Title.ThemeName);
        Mediator.screenOrientation = Title.Portrait ? Orientation.Portrait : Orientation.Landscape;
        Mediator.game = [Reels.ReelsParent!, Front];
        Mediator.TitleImage = AddEmblem();
        Mediator.BigWinsController = BigWinScreen.Build(Root, Title.Portrait, NewBigWins());
        Mediator.InfoGUIController = PayTableScreen.Build(Root, Title, Product, NewPayTable(), AddPayTablePages);
        Mediator.SetupComponents();
    }

    /// <summary>The best symbols, in the place that the jackpot bar leaves empty in a shop without jackpots.</summary>
    private Node AddEmblem()
    {
        const int Shown = 3;
        const float Pitch = 190;
        var emblem = Scenery.Child("Emblem").At(Title.Portrait ? new Vector2(0, 545) : new Vector2(-815, 20)).Hidden();
        var best = Enumerable.Range(0, Title.Symbols.Length).OrderByDescending(index => Title.Sets[index].Pays[^1]).Take(Shown);
        foreach (var (place, symbol) in best.Index())
        {
            var offset = (Title.Portrait ? Vector2.UnitX : -Vector2.UnitY) * (place - 1) * Pitch;
            Dress.Symbol(emblem, symbol, offset.X, offset.Y, Pitch * 0.9f).Node.Floating(6, phase: place / (float)Shown);
        }

        return emblem;
    }
}
