/*
 * Turns the title's symbol, pay and reel records into the managers' objects. AddSymbols makes the
 * shared animation set first, then one template per symbol, and last the pay table, whose sets
 * point at those templates by index. SymbolTemplate also gives each template a build function, so
 * a copy goes through BuildSymbol, DressSymbol and alter just as the template did. AddReels fills
 * in the reel manager's values, has it create the reels, and then places and clips each one.
 * Symbol indexes must agree between Title.Symbols, Symbols.symbols and the sprites.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall;

// The symbols, the pay table and the reels.
public partial class SlotScene
{
    /// <summary>
    /// With FadeLosers on, losers take this tint when no other effect marks them; with a
    /// LoserEffect they take the lighter HalfDimmed.
    /// </summary>
    private static readonly Color Dimmed = new(0.42f, 0.42f, 0.48f);
    private static readonly Color HalfDimmed = new(0.7f, 0.7f, 0.74f);
    /// <summary>
    /// Pairs of time and place in a stop: the reel overshoots to 1.08 at 0.48, falls back to 0.98
    /// at 0.76 and rests at 1.
    /// </summary>
    private static readonly Curve Rebound = new((0, 0), (0.3f, 0.95f), (0.48f, 1.08f), (0.76f, 0.98f), (1, 1));

    /// <summary>The states that every symbol can play; add the title's own clips to it. See <see cref="SymbolClips"/>.</summary>
    protected AnimationSet SymbolAnimations { get; private set; } = null!;

    protected SymbolManager Symbols { get; private set; } = null!;

    protected ReelManager Reels { get; private set; } = null!;

    /// <summary>The pay table: set i is symbol i's.</summary>
    protected List<SymbolSet> Sets { get; private set; } = null!;

    /// <summary>Runs on every new view of a symbol, before it comes on stage: add the title's own children here.</summary>
    protected virtual void DressSymbol(SlotSymbol view)
    {
    }

    /// <summary>A template of the title's symbol. <paramref name="alter"/> runs on it and on every copy.</summary>
    protected SlotSymbol SymbolTemplate(SymbolData data, Action<SlotSymbol>? alter = null)
    {
        // Captures data and alter, so each later call gives a fresh view with the same treatment.
        // Since alter comes last, it can override what DressSymbol did.
        SlotSymbol Make()
        {
            var view = BuildSymbol(data);
            DressSymbol(view);
            alter?.Invoke(view);
            return view;
        }

        var template = Make();
        template.build = Make;
        return template;
    }

    /// <summary>Each reel's x in world units, for a title that moves them.</summary>
    protected static List<float> ReelPlaces(ReelGeometry geometry) => [.. geometry.Reels.Select(reel => InWorld(reel.Centre).X)];

    private SlotSymbol BuildSymbol(SymbolData data)
    {
        var entry = Title.Symbols[data.symbolIndex];
        var picture = Dress.Sprite(SlotAssets.Symbol(data.symbolIndex));
        var node = new Node(entry.Name);
        var view = node.Add(NewSymbol(data.symbolIndex));
        view.symbolData = data;
        view.symbolMultiplier = entry.Times;
        view.symbolMultiplierType = entry.TimesOnce ? SlotSymbol.SymbolMultiplierType.Once : SlotSymbol.SymbolMultiplierType.All;
        // Matched by name, so each LoserEffect in use needs a namesake in WinEffect or the build
        // throws.
        view.winEffect = Enum.Parse<SlotSymbol.WinEffect>(Title.Show.LoserEffect.ToString());
        view.backgroundSprite = node.Child("Background").Hidden().Add(new Image(Dress.Sprite(SlotAssets.SymbolGlow)));

        // The node names come from SymbolClips, like the animation set given to the animator
        // below, so keep to its constants.
        var art = node.Child(SymbolClips.Art).Ordered(SlotOrder.Symbols);
        view.spriteRenderer = art.Add(new Image(picture));
        var shine = art.Child(SymbolClips.Shine).Add(new Image(picture) { Additive = true });
        // Invisible by alpha while its node stays on, unlike the shade, whose node is hidden.
        shine.Node.Alpha = 0;
        var shade = art.Child("Shade").Hidden().Add(new Image(picture) { Color = Color.Black.WithAlpha(0.5f) });
        view.overlays = [shine, shade];
        view.DarkSprite = shade.Node;
        view.symbolAnimator = node.Add(new Animator(SymbolAnimations));
        return view;
    }

    private void AddSymbols()
    {
        // Must precede the templates, because BuildSymbol hands this set to each Animator.
        SymbolAnimations = SymbolClips.Standard(InWorld(new Vector2(Title.Geometry.CellWidth, Title.Geometry.CellHeight)));
        Slot.symbolManager = Symbols = AddManager(NewSymbolManager());
        foreach (var (index, entry) in Title.Symbols.Index())
        {
            // Added in title order, so Symbols.symbols[i] is symbol i, which Templates relies on.
            // The overall frequency is 0 and the weights are given per reel.
            Symbols.symbols.Add(SymbolTemplate(new SymbolData(index, entry.Name, entry.Wild ? SymbolType.Wild : SymbolType.Normal)
            {
                symbolFrequency = 0,
                symbolReelFrequency = [.. entry.Weight.ToWholeNumbers(Title.Reels)],
            }));
        }

        Symbols.linkedSymbols =
            [.. Title.Linked.Select(chain => new LinkedSymbols { slotSymbols = Templates(Title.IndexesOf(chain)) })];
        Symbols.changeSymbolMaskInteraction = Title.ShownRows == null && !Title.TallSymbols;
        if (Title.Show.FadeLosers)
            Symbols.darkSymbolsColor =
                Symbols.unmatchedSymbolsColor = Title.Show.LoserEffect == LoserEffect.None ? Dimmed : HalfDimmed;

        Slot.setsManager = AddManager(new SetsManager());
        Slot.setsManager.symbolSets = Sets = [.. Title.Sets.Select(BuildSet)];
    }

    /// <summary>
    /// Returns the templates themselves, not copies, so the symbols must have been added first.
    /// </summary>
    private List<SlotSymbol> Templates(int[] indexes) => [.. indexes.Select(index => Symbols.symbols[index])];

    private SymbolSet BuildSet(PaySet row, int index)
    {
        // A row without its own Counting uses the title's. Zip pairs pays with shown flags by
        // position and stops at the shorter list: pays of 0, 5, 20 with flags false, true, true
        // give one NoPay entry and two that pay. Pay and animation are decided apart, so an entry
        // that pays nothing can still be animated.
        var set = new SymbolSet
        {
            setName = row.Name,
            symbolSetID = index,
            symbols = Templates(row.Symbols),
            setsType = row.IsScatter ? SetsType.Scatter : SetsType.Normal,
            scatterType = row.Scatter == ScatterKind.Adjacent ? PositionType.Adjacent : PositionType.Normal,
            allowWilds = row.AllowsWilds ? WildStatus.Enabled : WildStatus.Disabled,
            wildMultiplierStatus = row.Multiplied ? WildMultiplierStatus.Enabled : WildMultiplierStatus.Disabled,
            calculationType = WayOf(row.Counting ?? Title.Counting),
            minimumMatchCount = row.MinimumMatch,
            multiplyPayWithLines = row.TimesLines,
            minScatterReel = row.FirstReel,
            maxScatterReel = row.LastReel,
            givesFreeSpin = row.GivesFreeSpins,
            freeSpins = [.. row.FreeSpins],
            additionalFreeSpins = [.. row.Retrigger],
            symbolSound = row.Sound,
            showWinTime = row.IsScatter ? ScatterShowSeconds : 0,
            setPays = [.. row.Pays.Zip(row.Shown, (pay, shown) => new SetPay
            {
                pay = pay,
                payoutStatus = pay > 0 ? PayoutStatus.HasPay : PayoutStatus.NoPay,
                animationStatus = shown ? AnimationStatus.HasAnimation : AnimationStatus.NoAnimation,
            })],
        };

        if (row.Anticipation is { } range)
        {
            set.anticipationStatus = AniticipationStatus.Enabled;
            // Here every scatter kind but Anywhere counts as adjacent, while scatterType above is
            // adjacent only for ScatterKind.Adjacent.
            set.anticipationData = new SymbolSet.AnticipationData
            {
                minMatchCount = range.MinMatchCount,
                startReel = range.StartReel,
                endReel = range.EndReel,
                positionType = row.Scatter == ScatterKind.Anywhere ? PositionType.Normal : PositionType.Adjacent,
            };
        }

        return set;
    }

    /// <summary>
    /// Works by name, so a Counting value needs a namesake in CalculationWay. AddWins uses it too.
    /// </summary>
    private static CalculationWay WayOf(Counting counting) => Enum.Parse<CalculationWay>(counting.ToString());

    private void AddReels()
    {
        var (geometry, show) = (Title.Geometry, Title.Show);
        // The step from reel to reel is Pitch, not the CellWidth that sizes the animations.
        var cell = InWorld(new Vector2(geometry.Pitch, geometry.CellHeight));
        Slot.reelManager = Reels = AddManager(NewReelManager());
        Reels.ReelsParent = Root.Child("Reels");
        Reels.reelCount = Title.Reels;
        Reels.reelHeights = [.. Title.ReelHeights];
        Reels.horizontalReelPadding = cell.X;
        Reels.verticalSymbolPadding = cell.Y;
        Reels.blurSymbolsDuringSpin = show.Blur;
        Reels.autoScaleSymbols = show.AutoScale;
        Reels.autoScalemin = 0.72f;
        Reels.autoScalemax = 1;
        Reels.autoScalemaxY = 2 * cell.Y;
        Reels.initialReelStop = show.FirstStop;
        Reels.additionalReelStops = show.StopInterval;
        Reels.spinSpeedTime = show.SpinSpeed;
        Reels.reelStopAnimationMode =
            show.StopCurve ? ReelManager.ReelStopAnimationMode.CurveMode : ReelManager.ReelStopAnimationMode.EaseMode;
        Reels.reelStopCurve = Rebound;
        // Creates the reels that the loop below walks, so it comes after the counts and paddings
        // and before the loop.
        Reels.SetupReelObjects(NewReel);

        foreach (var (index, reel) in Reels.reels.Index())
        {
            // Integer division picks the strip's row below: 3 rows give row 1, 4 rows give row 2.
            var area = geometry.Reels[index];
            reel.Node.At(InWorld(area.Centre)).Sized(area.Size).Clips = true;

            // A strip's origin is on the row in the middle, or on the lower of the two there.
            reel.stripOffset = InWorld(geometry.Cell(index, Title.ReelHeights[index] / 2) - area.Centre).Y;
        }

        Reels.Node.Add(new TriggerLanding { symbolIndexes = [.. Title.MiniGames.Select(trigger => Title.IndexOf(trigger.Symbol))] });
    }
}
