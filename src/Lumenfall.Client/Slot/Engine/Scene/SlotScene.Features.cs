using Lumenfall.Tables.Slots;

namespace Lumenfall;

// The features that the record switches on.
public partial class SlotScene
{
    private const int BeforePayPriority = 25;

    /// <summary>Throws sparks from any place: <c>Sparks.At(symbol.Node)</c>.</summary>
    protected SparkPool Sparks { get; private set; } = null!;

    protected ReelAnticipation Anticipation { get; private set; } = null!;

    protected BaseExpandingSymbol? Expander { get; private set; }

    protected MultiplierHandler? Multipliers { get; private set; }

    protected SymbolBlockingHandler? StickySymbols { get; private set; }

    protected TakeAndDoubleHandler? Gamble { get; private set; }

    protected NudgeHandler? Nudge { get; private set; }

    private void AddFeatures()
    {
        Sparks = new SparkPool(Front, Dress.Accent);
        FreeSpinFront = Front.Child("Free Spins").Hidden();
        AddAnticipation();
        if (Title.HasFreeSpins)
            AddFreeSpins();
        if (NewReSpinHandler() is { } respins)
            Components.Node.Add(respins);
        if (NewMinigameHandler() is { } miniGame)
            AddMiniGame(miniGame);
        if (Title.Expanding is { } expanding)
            AddExpander(expanding);
        if (Title.Multiplier is { } multiplier)
            AddMultipliers(multiplier);
        if (Title.Sticky is { } sticky)
            AddStickySymbols(sticky);
        if (Title.Gamble != GambleKind.None)
            AddGamble();
        if (Title.Nudge)
            AddNudge();
    }

    /// <summary>A hidden glow round one reel, which breathes while it is shown.</summary>
    protected Node ReelGlow(int reel, string name = "Reel Glow")
    {
        var area = Title.Geometry.Reels[reel];
        var glow =
            Front.Picture(Dress.Sprite(SlotAssets.ReelGlow), area.X, area.Y, area.Width, area.Height).Named($"{name} {reel}").Node;
        glow.Sparkles(0, 0, area.Width, area.Height, rate: 16);
        return glow.Shimmering(0.4f, 0.45f).Hidden();
    }

    private void AddAnticipation()
    {
        Anticipation = Components.Node.Add(NewAnticipation());
        Anticipation.anticipationReels = [.. Enumerable.Range(0, Title.Reels).Select(reel => ReelGlow(reel, "Anticipation"))];
        Anticipation.reelSpeedIncreaseTime = 24;
        Anticipation.reelSpeedMultiplier = 1.3f;
    }

    private void AddMiniGame(BaseMinigameHandler handler)
    {
        Components.Node.Add(handler).miniGameSymbols.AddRange(Title.MiniGames.Select(trigger => new BaseMinigameHandler.MiniGameSymbol
        {
            name = trigger.Symbol,
            symbolIndex = Title.IndexOf(trigger.Symbol),
            minTriggerCount = trigger.Count,
        }));
    }

    private void AddExpander(ExpandingOptions options)
    {
        Expander = Components.Node.Add(NewExpandingSymbol());
        Expander.expandingSymbolIndexes = [.. Title.IndexesOf(options.Symbols)];
        if (options.BeforePay)
            Expander.expandingSymbolPriority = BeforePayPriority;
        Expander.OnSymbolPlaced.Add(Reveal);

        if (Expander is ExpandingSymbolSelector selector)
            AddSymbolChoice(selector);
        if (Expander is not SurroundingSymbolExpander surrounding)
            return;

        surrounding.symbolToReplaceWith = Title.IndexOf(options.Into!);
        surrounding.expandingSymbolDelay = 0.12f;
        surrounding.animationData =
        [
            .. SymbolClips.Directions.Select(side =>
                new SurroundingSymbolExpander.AnimationData { direction = side, revealSymbolString = SymbolClips.Slide(side) }),
        ];
        surrounding.OnPreExpandingSymbol.Add(() =>
        {
            var sources = surrounding.expandingSymbolIndexes;
            foreach (var source in Slot.GetVisibleSymbols().Where(symbol => sources.Contains(symbol.SymbolIndex)))
            {
                source.PlayAnimation(SymbolClips.Land, 0, false);
                Sparks.At(source.Node);
            }
        });
    }

    private void Reveal(SlotSymbol symbol)
    {
        symbol.PlayAnimation(SymbolClips.Reveal, 0, false);
        Sparks.At(symbol.Node);
    }

    /// <summary>Builds the popup that announces the chosen symbol. A title with a reveal of its own overrides this.</summary>
    protected virtual BasePopup BuildSymbolChoicePopup(ExpandingSymbolSelector selector)
    {
        var popup = NewPopup(SlotPopup.ExpandingSymbol);
        var panel = Dress.Popup(popup, "Expanding Symbol Popup", "SPECIAL SYMBOL");
        popup.InitializePopup(Slot, Slot.contextManager, Slot);
        panel.Glow(0, 30, 560, Title.Look.Accent);
        var roulette = panel.Add(new SymbolRoulette
        {
            image = Dress.Symbol(panel, 0, 0, 30, 300),
            faces = [.. Enumerable.Range(0, Title.Symbols.Length).Select(index => Dress.Sprite(SlotAssets.Symbol(index)))],
            sparks = panel.SparkleBurst(0, 30, 30),
        });
        roulette.sparks.PlayOnEnable = false;
        roulette.OnLanded.Add(Cue(nameof(SoundController.Sounds.ExpandingSymbolSelection)));
        panel.Text("EXPANDS AND PAYS ON ANY REELS", Styles.Ivory(38), 0, -176, 720);
        selector.expandingSymbolSelected.Add(roulette.Choose);
        selector.expandingSymbolPopupDuration = SymbolRoulette.Seconds + 1.8f;
        return popup;
    }

    private void AddSymbolChoice(ExpandingSymbolSelector selector)
    {
        selector.expandingSymbolPopup = BuildSymbolChoicePopup(selector);

        // The reminder appears once the popup has told the secret, or at once in a resumed series.
        var plate = Title.Portrait
            ? Dress.Plaque(FreeSpinFront, "Special Symbol", -440, -462, 110, 96)
            : Dress.Plaque(FreeSpinFront, "Special Symbol", 818, 56, 240, 230);
        if (!Title.Portrait)
            plate.Text("SPECIAL SYMBOL", Styles.Caption(22), 0, 88, 210);
        var face = Dress.Symbol(plate, 0, 0, Title.Portrait ? 0 : -16, plate.Size.Y * 0.74f);
        selector.expandingSymbolSelected.Add(index =>
        {
            face.Sprite = Symbols.GetSymbol(index)?.spriteRenderer?.Sprite;
            plate.Active = selector.expandSymbolState == ExpandingSymbolSelector.ExpandSymbolState.Started;
        });
        selector.expandingSymbolPopup.OnPopupDeActivate.Add(() => plate.Active = true);
    }

    private void AddMultipliers(MultiplierOptions options)
    {
        Multipliers = Components.Node.Add(new MultiplierHandler
        {
            multiplierSymbolIndex = Title.IndexOf(options.Symbol),
            multiplierCheckContext = options.When == SpinScope.Always ? Context.None : Enum.Parse<Context>(options.When.ToString()),
            postAnimationDelay = 0.7f,
            multiplierSymbolAnimations =
            [
                .. options.Values.Select(value => new MultiplierHandler.MultiplierSymbolAnimation
                {
                    multiplier = value,
                    revealAnimation = SymbolClips.Land,
                    revealAnimationTime = 0.4f,
                    loopAnimation = SymbolData.Won,
                    multiplierTemplate = () => MultiplierBadge(value),
                }),
            ],
        });
        Multipliers.OnSymbolAnimate.Add(Cue("MultiplierReveal"));
    }

    private Node MultiplierBadge(int value)
    {
        var corner = InWorld(new Vector2(Title.Geometry.CellWidth, Title.Geometry.CellHeight) * 0.27f);
        var badge = new Node($"Multiplier x{value}").Ordered(SlotOrder.Front);
        var face =
            badge.Picture(Dress.Sprite(SlotAssets.Multiplier(value)), corner.X, corner.Y, Title.Geometry.CellHeight * 0.55f).Node;
        face.Add(new SpringOpen());
        face.SparkleBurst();
        return badge;
    }

    private void AddStickySymbols(StickyOptions options)
    {
        StickySymbols = Components.Node.Add(NewSymbolBlocking());
        StickySymbols.blockCheckContext = Context.FreeSpin;
        StickySymbols.symbolBlockPostDelay = 0.6f;
        StickySymbols.instantiatedSymbolParent = Reels.ReelsParent!.Child("Sticky Symbols").Ordered(SlotOrder.StickySymbols);
        StickySymbols.symbolBlockData =
        [
            .. Title.IndexesOf(options.Symbols).Select(index => new SymbolBlockingHandler.SymbolBlockData
            {
                symbolIndex = index,
                symbolTemplate = SymbolTemplate(Symbols.symbols[index].symbolData, CoverCell),
            }),
        ];
        StickySymbols.OnSymbolStuck.Add(overlay =>
        {
            overlay.PlayAnimation(SymbolClips.Land, 0, false);
            Sparks.At(overlay.Node);
            Sounds.Stop("StickyLand");
            Sounds.Play("StickyLand");
        });
    }

    private void CoverCell(SlotSymbol overlay)
    {
        overlay.winEffect = SlotSymbol.WinEffect.None;
        overlay.Node.Picture(Dress.Sprite(SlotAssets.CellCover));
        overlay.SetSortOrder(SlotOrder.StickySymbols + 1);
    }

    private void AddGamble()
    {
        Gamble = Components.Node.Add(NewGambleHandler());
        Gamble.takeAndDoubleUI = GambleScreen.Build(Dress, NewCenterCard());
    }

    private void AddNudge()
    {
        const float FromReel = 42;
        var nudge = Nudge = AddHandler(new NudgeHandler { nudgeUI = Front.Child("Nudge").Hidden() });
        nudge.OnRaiseLowerClicked.Add(Cue("Nudge"));
        foreach (var (reel, area) in Title.Geometry.Reels.Take(NudgeHandler.NudgeReels).Index())
        {
            Arrow($"Raise{reel}", SlotAssets.NudgeUp, area.X, area.Top + FromReel).OnClick.Add(() => nudge.RaiseReel(reel));
            Arrow($"Lower{reel}", SlotAssets.NudgeDown, area.X, area.Bottom - FromReel).OnClick.Add(() => nudge.LowerReel(reel));
        }

        Button Arrow(string arrow, string picture, float x, float y) =>
            nudge.nudgeUI!.Picture(Dress.Sprite(picture), x, y, 118).Named(arrow).Node.Add(new Button());
    }
}
