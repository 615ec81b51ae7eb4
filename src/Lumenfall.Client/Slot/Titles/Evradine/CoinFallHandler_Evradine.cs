/*
 * Turns the reply's list of cells into falling coins and replaces the symbols they land on.
 * OnSpinResultReceived stores the reply; Begin works out targets and replacements in SetupCoins,
 * and MakeCoins launches one coin for each. OnCoinReachedDestination gathers the landings, and
 * only when all are down are the symbols replaced and the step ended. Every way through Begin has
 * to reach EndProcess, at once, after the show shake or through Finish, because the step stays
 * open until then.
 */
namespace Lumenfall.Evradine;

/// <summary>
/// Before the wins are counted, shakes the tree and drops a coin onto every cell that the reply names; each coin gilds its
/// symbol, so that the count sees the golden ones. Without coins the tree now and then shakes for show.
/// </summary>
public sealed class CoinFallHandler_Evradine : PipelineStep
{
    public const int FirstCoinLayer = 16;
    private const float FakeShakeSeconds = 1;
    private const float FadeRate = 1.5f;

    public sealed class SpinResponse_Evradine
    {
        public Body? data;

        public sealed class Body
        {
            public List<int>? spinResult;

            /// <summary>Cells row by row: reel = index mod reels, row = index div reels.</summary>
            public List<int>? coinAppearArray;
        }
    }

    public SlotSymbol Dragon = null!;
    public SlotSymbol FortuneCat = null!;
    public SlotSymbol YingYang = null!;
    public SlotSymbol GoldenFish = null!;
    public SlotSymbol GoldCat = null!;
    public SlotSymbol GoldenCoin = null!;
    /// <summary>
    /// May return null, in which case that cell gets no coin.
    /// </summary>
    public Func<Node, WildCoinComponent?> coinTemplate = null!;
    public Node coinParent = null!;
    public Animator? tree;
    public string treeShakeBool = "Shake";
    public string treeShakeSound = "";
    public int symbolsCheckPriority = 30;
    /// <summary>
    /// First the coins wanted, then, after MakeCoins, only those really made; its length is the
    /// number of landings to wait for.
    /// </summary>
    public List<GoldCoinData> coinsToInstantiate = [];
    public List<WildCoinComponent> reachedWildCoins = [];
    public int CoinLayer;
    public SpinResponse_Evradine? spinResponse;

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Landings count only while this is true, so a coin that arrives after the fall has ended or
    /// been reset changes nothing.
    /// </summary>
    private bool isFalling;

    public override int GetPriority() => symbolsCheckPriority;

    public override void Begin(ProcessGroup processGroup)
    {
        SetupCoins();
        if (coinsToInstantiate.Count == 0)
        {
            // Only a draw of 0 gives the show shake; any other ends the step at once.
            if (Rng.Range(0, 3) != 0)
            {
                EndProcess();
                return;
            }

            Shake(true);
            // The step is held open until the shake is over.
            this.DelayCall(FakeShakeSeconds, () =>
            {
                Shake(false);
                EndProcess();
            });
            return;
        }

        CoinLayer = FirstCoinLayer;
        Shake(true);
        MakeCoins();
    }

    /// <summary>A development aid: drops coins onto three random cells of the top rows, without the shake.</summary>
    public void Test()
    {
        spinResponse = new SpinResponse_Evradine { data = new() { coinAppearArray = [Rng.Range(0, 10), Rng.Range(0, 10), Rng.Range(0, 10)] } };
        SetupCoins();
        CoinLayer = FirstCoinLayer;
        MakeCoins();
    }

    private void SetupCoins()
    {
        // A fall that was cut short leaves its landed coins in this list.
        foreach (var coin in reachedWildCoins)
            coin.Destroy();
        reachedWildCoins.Clear();
        coinsToInstantiate.Clear();
        isFalling = false;
        if (spinResponse?.data?.coinAppearArray is not { Count: > 0 } cells)
            return;

        Log.Info($"Found coins - [{string.Join(",", cells)}]");
        int reels = slotManager.GetReelCount();
        // A cell named twice gets one coin, as a second would aim at a symbol that the first has
        // already replaced.
        foreach (int cell in cells.Distinct())
        {
            // A cell off the grid has no symbol to gild, so it gets no coin.
            var (reel, row) = slotManager.GetCoordinatesViaIndex(cell, 0, true);
            // By the row-by-row numbering, cell 7 on five reels is reel 2, row 1.
            if (cell < 0 || reel >= reels || slotManager.GetVisibleSymbols(reel).ElementAtOrDefault(row) is not { } target)
                continue;

            // The replacement is chosen now, from the symbol that stands there before anything
            // lands.
            coinsToInstantiate.Add(new GoldCoinData { symbolCoordinates = (reel, row), targetSymbol = target, replacementSymbol = ReplacementOf(target.SymbolIndex) });
        }
    }

    /// <summary>
    /// Null means that the symbol stays as it is: a dragon is not replaced, and its coin just plays
    /// its final animation.
    /// </summary>
    private SlotSymbol? ReplacementOf(int symbol) =>
        symbol == YingYang.SymbolIndex ? GoldenFish
        : symbol == FortuneCat.SymbolIndex ? GoldCat
        : symbol == Dragon.SymbolIndex ? null
        : GoldenCoin;

    private void MakeCoins()
    {
        isFalling = true;
        List<GoldCoinData> made = [];
        foreach (var data in coinsToInstantiate)
        {
            if (MakeCoin(data))
                made.Add(data);
        }

        // A coin that could not be made will not land, so leaving it in the list would keep the
        // step waiting for ever. With none made, no landing will come to end the step, so it ends
        // here.
        coinsToInstantiate = made;
        if (made.Count == 0)
            Finish();
    }

    private bool MakeCoin(GoldCoinData data)
    {
        if (coinTemplate(coinParent) is not { } coin)
            return false;

        coin.Initialize(slotManager, slotManager.contextManager, slotManager);
        // Each coin gets a layer of its own, 16, 17, 18 and so on, in the order of the cells.
        coin.Activate(data, CoinLayer++);
        return true;
    }

    private void OnCoinReachedDestination(WildCoinComponent coin)
    {
        if (!isFalling)
            return;

        reachedWildCoins.Add(coin);
        // No symbol changes until the last coin is down.
        if (reachedWildCoins.Count < coinsToInstantiate.Count)
            return;

        // Loops over a copy, because SubstituteSymbols may remove the coin from the list.
        foreach (var landed in reachedWildCoins.ToList())
            SubstituteSymbols(landed);
        reachedWildCoins.Clear();
        Finish();
    }

    private void Finish()
    {
        isFalling = false;
        Shake(false);
        EndProcess();
    }

    private void SubstituteSymbols(WildCoinComponent coin)
    {
        var data = coin.GetGoldCoinData();
        var old = data.targetSymbol;
        if (!old.Node.Exists())
            return;

        if (data.replacementSymbol is { } replacement)
        {
            // The index is read and the picture copied before the replacement, as the old symbol
            // goes back to the pool with it.
            int was = old.SymbolIndex;
            FadeItOut(old);
            var gilded = slotManager.GetReel(data.symbolCoordinates.x)?.ReplaceIndividualSymbol(
                data.symbolCoordinates.y, replacement.SymbolIndex, SymbolReplaceType.Permanent);
            // A failed replacement is only logged, and the step still goes on to its end.
            if (gilded == null)
                Log.Info("Symbol substitution failed");
            else if (was == YingYang.SymbolIndex || was == FortuneCat.SymbolIndex)
                gilded.PlayAnimation("turnToGold", 0, true);

            // Here the new symbol is itself the coin, so the fallen one is removed at once. Over a
            // fish, a golden cat or a dragon it plays its final animation instead.
            if (replacement == GoldenCoin)
            {
                reachedWildCoins.Remove(coin);
                coin.Destroy();
                return;
            }
        }

        coin.PlayFinalAnimation();
    }

    // The old view goes back to the pool at once, so a copy of its picture fades in its place.
    private void FadeItOut(SlotSymbol old)
    {
        // Without a picture or a parent strip there is nothing to copy, and the symbol is replaced
        // without a fade.
        if (old.spriteRenderer is not { Sprite: { } picture } image || old.Node.Parent is not { } strip)
            return;

        var ghost = strip.Child("Fading").At(old.Node.Position);
        ghost.Scale = old.Node.Scale;
        // One above the old picture, so the copy covers the new symbol while it fades.
        ghost.Order = image.Node.Order + 1;
        var copy = ghost.Add(new Image(picture));
        ghost.Sized(image.Node.Size);
        copy.Node.Alpha = 1;
        // The rate is per second, so the fade takes 1 / 1.5, about 0.67 seconds.
        coinParent.Get<CoinFades>()?.Fade(ghost, FadeRate);
    }

    private void Shake(bool on)
    {
        // An animator without this parameter is left alone. The sound belongs to the start of the
        // shake, so switching it off is silent.
        if (tree?.HasParameter(treeShakeBool) == true)
            tree.SetBool(treeShakeBool, on);
        if (on && treeShakeSound != "")
            SlotSingleton.Instance.AudioPlayer?.Play(treeShakeSound);
    }

    /// <summary>
    /// Only stores the reply; the cells are read when the step begins.
    /// </summary>
    private void OnSpinResultReceived(WebResponse response)
    {
        spinResponse = SlotReply.Read<SpinResponse_Evradine>(response);
        coinsToInstantiate.Clear();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.API.Response.OnSpinResultReceived, OnSpinResultReceived);
        subscriptions.Add(WildCoinComponent.OnCoinReachedDestination, OnCoinReachedDestination);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }
}
