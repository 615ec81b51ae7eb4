using Lumenfall.Tables;

namespace Lumenfall.Keno;

/// <summary>
/// What every keno screen has: the card, the pay table, the controls, the popups and the info pages. A title adds its way of
/// showing the draw, and swaps in its own classes through the factories.
/// </summary>
public abstract partial class KenoScene(string name) : Scene
{
    /// <summary>Above the jackpot bar and below the controls, so that Play and Take stay within reach.</summary>
    protected const int PopupOrder = DrawOrder.Hud + 150;

    private const int InfoOrder = DrawOrder.Hud + 200;
    private const int ControlsOrder = DrawOrder.Hud + 400;

    private readonly KenoMediator mediator = new();
    private readonly SoundDataHandler sounds = new();

    public override string Name => name;

    public override IEnumerable<string> Bundles => [name];

    protected KenoTitle Title => KenoTitle.Get(name);

    protected KenoLayout Layout => Title.Layout;

    protected KenoManager Hub { get; } = new();

    /// <summary>Scenery that moves, behind the card.</summary>
    protected Node Back { get; private set; } = null!;

    /// <summary>The card, the pay table and the draw.</summary>
    protected Node Table { get; private set; } = null!;

    /// <summary>What flies over the card.</summary>
    protected Node Front { get; private set; } = null!;

    /// <summary>The outline of the numbers on the card, and the colour of those on the balls.</summary>
    protected abstract string TextInk { get; }

    protected virtual bool ShowsNoWinMatches => true;

    /// <summary>Whether the art paints the card's faces at rest on the backdrop, where nothing moves behind the cells.</summary>
    protected virtual bool FacesOnBackdrop => false;

    public override void Build(Node root)
    {
        root.Backdrop(Art("backdrop"));
        Back = root.Canvas("Back", DrawOrder.Hud - 100);
        Table = root.Canvas("Table");
        Front = root.Canvas("Front", DrawOrder.Hud + 120);
        var controls = root.Canvas("Controls", ControlsOrder);

        Table.Picture(Art("logo"), Layout.Card.X, 456).Node.Floating(4);
        BuildCard();
        BuildPayTable();
        BuildWinPanel();
        BuildDraw();
        BuildMessages();
        BuildFreePicks(root);
        BuildControls(controls);
        BuildInfo(root.Canvas("Info", InfoOrder));
        BuildManagers(root);

        // The game takes a moment to start, and a pick made before then would get in the way of a resume.
        controls.ReceivesInput = false;
        Hub.OnGameStarted.Add(() => controls.ReceivesInput = true);
    }

    /// <summary>Adds the title's <see cref="ResultController"/> with its views, and whatever else moves.</summary>
    protected abstract void BuildDraw();

    protected virtual KenoCellController NewCard() => new();

    protected virtual KenoCell NewCell() => new();

    /// <summary>Adds to a cell that has its number.</summary>
    protected virtual void DressCell(KenoCell cell) { }

    protected virtual WinController NewWinController() => new();

    protected virtual LastNumberEffect NewLastNumberEffect() => new();

    protected virtual KenoFreeSpinsManager NewFreePicks() => new();

    /// <param name="node">Where the messages go; the controller is added to it afterwards.</param>
    protected virtual MinMaxPicksController NewPickMessages(Node node) => new();

    protected virtual NumberMatchHighlight NewHighlight(Node view) => view.Add(new NumberMatchHighlight { componentObject = view });

    protected string Art(string asset) => $"{name}/{asset}";

    /// <summary>Has the mediator initialise a piece for which it has no field.</summary>
    protected T AddCustom<T>(T component)
        where T : KenoUIComponent
    {
        mediator.customComponents.Add(component);
        return component;
    }

    /// <summary>A hidden ball or coin with its number on it.</summary>
    protected T DropView<T>(Node parent, string picture, Vector2 place, T view)
        where T : ResultNumber
    {
        var node = parent.Picture(Art(picture), place.X, place.Y).Named("Drop").Node.Hidden();
        node.Text("", new TextStyle(Styles.DisplayFont, 31) { Gradient = Color.Ramp(TextInk) });
        node.Add(view).GetRef();
        return view;
    }

    /// <summary>A column from a height down to the bar, outside which its children are not drawn.</summary>
    protected Node Window(string windowName, float x, float width, float top)
    {
        var window = Table.Group(windowName, x, (top + KenoLayout.BarTop) / 2).Sized(width, top - KenoLayout.BarTop);
        window.Clips = true;
        return window;
    }

    /// <param name="placeOf">Where the drawn number of an index is shown.</param>
    protected void BuildHighlights(Func<int, Vector2> placeOf, string picture = "highlight")
    {
        var controller = Table.Child("Highlights").Add(new NumberMatchHighlightController());
        for (int i = KenoTitle.DrawSize - 1; i >= 0; i--)
            controller.numberMatchHighlights.Add(NewHighlight(controller.Node.Picture(Art(picture)).Node.At(placeOf(i)).Hidden()));

        mediator.customControllers.Add(controller);
    }

    /// <summary>The hub goes last in the tree: it initialises everything else as soon as it is created.</summary>
    private void BuildManagers(Node root)
    {
        var fade = root.Canvas("Fade", DrawOrder.Popup).Child("Blocker").Stretched();
        var ui = root.Child("UI");
        ui.Add(new KenoBaseComponentManager());
        ui.Add(new KenoUIObjectManager
        {
            Blocker = fade.Add(new Image(Sprite.White) { Color = Color.Clear, KeepsBeneath = true }),
            platformSoundData = new(new KenoGameUISoundContainer().WithSounds("Kit"), SoundController_Keno.ContainerType.GameUI),
        });
        ui.Add(mediator).SetupList(root);

        var node = root.Child("Hub");
        node.Add(Hub);
        sounds.AudioContainers.Add(new(new KenoGameSoundContainer().WithSounds(name), SoundController_Keno.ContainerType.Play));
        node.Add(sounds);
        node.Add(new API.KenoPlayAPIManager { GameTitle = GameCatalog.Get(name).ServerTitle });
        node.Add(new KenoBetManager { bets = [.. Title.Bets] });
        node.Add(new KenoWinManager
        {
            Wins = [.. Title.Wins.Select(row => new PickWin { wins = [.. row] })],
            showNoWinMatches = ShowsNoWinMatches,
        });
        Hub.GetComponents(root);
    }
}
