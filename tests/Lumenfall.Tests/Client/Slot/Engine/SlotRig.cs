/*
 * Builds a small working slot in code and plays its server, so that tests can choose the grid of
 * every spin. The constructor wires the managers together, tests may then add sets and handlers,
 * and Start stages the slot and reports the UI as loaded. After that, Land or Spin clicks, answers
 * the request and steps the runtime until the slot reaches the wanted state. Nothing moves between
 * those calls, since frames pass only when a test steps them.
 */
using Lumenfall.Tables;
using Lumenfall.Tests.Client;

namespace Lumenfall.Tests;

/// <summary>
/// A slot of five reels by three rows, without art or controls, whose requests the test answers. A grid is written as its rows with
/// slashes between: A, B and C pay, W is wild, S is a scatter, and x and y pay nothing.
/// </summary>
public sealed class SlotRig : IDisposable
{
    public const string Title = "Rig";
    public const string Losing = "xyxyx/yxyxy/xyxyx";

    /// <summary>
    /// A letter's position is its symbol index, from A = 0 to y = 6. Reordering the letters changes
    /// the numbers in replies, templates and grids together.
    /// </summary>
    private const string Letters = "ABCWSxy";
    private const int Reels = 5;
    private const int Rows = 3;

    private readonly Node root = new("Slot");

    public SlotRig()
    {
        Services.LogIn();
        // Must come before the sets, because Pays looks its symbol up in this manager.
        Slot.symbolManager = root.Add(new SymbolManager { symbols = [.. Letters.Select(Template)] });
        Slot.setsManager =
            root.Add(new SetsManager { symbolSets = [Pays('A', 10, 20, 50), Pays('B', 4, 8, 50), Pays('C', 1, 2, 3)] });
        Slot.betManager = root.Add(new BetManager { bets = [new(1), new(2), new(5)], jackpotBet = 0 });
        // Two lines, which together cover the top and middle rows. At the lowest bet of 1 a spin
        // therefore costs 2, and matches in the bottom row pay nothing.
        Slot.linesWaysManager =
            root.Add(new BaseLinesWaysManager { paylineJSON = """[["2", "2", "2", "2", "2"], ["1","1","1","1","1"]]""" });
        Slot.linesWaysManager.SetPayLineDataViaJSON();
        Slot.calculationManager = root.Add(new CalculationManager());
        Slot.spinApiManager = root.Add(new SpinAPIManager { GameTitle = Title });
        Slot.componentManager = root.Child("Features").Add(new BaseComponentManager());
        Slot.reelManager =
            root.Add(new ReelManager { ReelsParent = root.Child("Reels"), reelCount = Reels, additionalReelStops = 0.1f });
        Slot.reelManager.OnReelCountChange(0, Reels);
        Slot.reelManager.SetupReelObjects();
        Events.Compute.OnWinsComputed.AddListener((_, wins) => Wins = wins);
    }

    public ServiceRig Services { get; } = new();

    public SlotManager Slot { get; } = new();

    /// <summary>The wins of the latest evaluation.</summary>
    public List<AbstractWinData> Wins { get; private set; } = [];

    /// <summary>What the reels show.</summary>
    public string Grid => string.Join('/', Enumerable.Range(0, Rows).Select(row =>
        string.Concat(Enumerable.Range(0, Reels).Select(reel => Letters[Slot.GetVisibleSymbols(reel)[row].SymbolIndex]))));

    public static int IndexOf(char letter) => Letters.IndexOf(letter);

    /// <summary>
    /// Flattens a grid reel by reel, top to bottom, as the spin reply lists it. "ABCxy/AAAWx/SyxCB"
    /// starts with 0, 0, 4 for the first reel (A, A, S) and goes on with 1, 0, 6.
    /// </summary>
    public static List<int> Cells(string grid) =>
        [.. Enumerable.Range(0, Reels).SelectMany(reel => grid.Split('/').Select(row => IndexOf(row[reel])))];

    public SlotSymbol Symbol(char letter) => Slot.symbolManager!.symbols[IndexOf(letter)];

    /// <summary>A set that pays for three, four and five matches.</summary>
    public SymbolSet Pays(char letter, params int[] pays) => new()
    {
        setName = $"{letter}",
        symbols = [Symbol(letter)],
        setPays = [.. pays.Prepend(0).Prepend(0).Select(pay =>
            new SetPay { pay = pay, animationStatus = pay > 0 ? AnimationStatus.HasAnimation : AnimationStatus.NoAnimation })],
    };

    /// <summary>
    /// Adds a set for S that pays 2, 5 or 20, without help from wilds. The free spins are padded
    /// like the pays: AddScatter(1) gives one for three S, at first and on a retrigger. With no
    /// arguments the set only pays.
    /// </summary>
    public SymbolSet AddScatter(params int[] freeSpins)
    {
        var set = Pays('S', 2, 5, 20);
        (set.setsType, set.allowWilds, set.givesFreeSpin) = (SetsType.Scatter, WildStatus.Disabled, freeSpins.Length > 0);
        set.freeSpins = set.additionalFreeSpins = [0, 0, .. freeSpins];
        Slot.setsManager!.symbolSets.Add(set);
        return set;
    }

    /// <summary>Adds a standard feature handler, which the registry finds on its own node.</summary>
    public T Feature<T>(T handler) where T : ManagerComponent => Slot.componentManager!.Node.Add(handler);

    /// <summary>
    /// Registers the handler in the custom list and places it on the root, whereas Feature relies
    /// on the component manager's own node.
    /// </summary>
    public T Custom<T>(T handler) where T : ManagerComponent
    {
        Slot.componentManager!.CustomHandlers.Add(handler);
        return root.Add(handler);
    }

    public SlotRig Start(LoginResponseData.GameStateData pending = default)
    {
        // The pending game must be in the login data before the UI-loaded event below, as that is
        // when the slot starts up.
        Services.Store.LoginData.data.gameStateData = pending;
        root.Child("Manager").Add(Slot);
        Stage.Add(root);
        Events.UI.OnUILoaded.Dispatch();
        return this;
    }

    /// <summary>Spins to a grid and runs until the reels have stopped.</summary>
    /// <param name="extra">Further members of the reply's data, each after a comma.</param>
    public void Land(string grid, string extra = "")
    {
        Events.UI.OnSpinClick.Dispatch();
        Answer(grid, extra);
        // ReadyToSpin counts too, because a slot with nothing left to process may already have
        // come to rest.
        RunUntil(() => Slot.slotState is SlotState.Stopped or SlotState.ReadyToSpin);
    }

    public void Spin(string grid, string extra = "")
    {
        Land(grid, extra);
        RunToRest();
    }

    /// <summary>
    /// The credit is 12345 whatever the grid wins, so tests of the balance compare with that
    /// number.
    /// </summary>
    public void Answer(string grid, string extra = "") => Services.Answer(ApiPaths.Spin, $$"""
        {"status":200,"data":{"col":5,"reelDimensions":[3,3,3,3,3],"credit":12345,
        "spinResult":[{{string.Join(',', Cells(grid))}}]{{extra}} } }
        """);

    public void Refuse(string path, WebResponse.Code code) =>
        Services.Answer(path, $$"""{"status":400,"code":{{(int)code}} }""", 400);

    public void RunToRest() => RunUntil(() => Slot.slotState == SlotState.ReadyToSpin);

    /// <summary>
    /// Tests the condition before each frame, so no frame passes if it already holds. After 3600
    /// frames it fails the test with the slot's state and the runtime's faults. The condition is
    /// called once more at the end, so it must be free of side effects.
    /// </summary>
    public void RunUntil(Func<bool> condition)
    {
        const int MostFrames = 60 * 60;
        for (int frame = 0; frame < MostFrames && !condition(); frame++)
            Services.Runtime.Step();
        Assert.True(condition(), $"Stuck in {Slot.context}, {Slot.slotState}. {string.Join('\n', Services.Runtime.Faults)}");
    }

    public void Dispose() => Services.Dispose();

    private static SlotSymbol Template(char letter)
    {
        SlotSymbol Make() => new Node($"{letter}").Add(new SlotSymbol());
        var template = Make();
        // Lets the slot make more symbols of this letter from the template.
        template.build = Make;
        // S is a normal symbol here and acts as a scatter only through the set that AddScatter
        // adds.
        template.symbolData = new SymbolData(IndexOf(letter), $"{letter}", letter == 'W' ? SymbolType.Wild : SymbolType.Normal);
        return template;
    }
}
