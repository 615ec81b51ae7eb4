/*
 * Runs the board on which a player uncovers tiles to see prizes already settled by the server.
 * Halvorick_MiniGameHandler sets the minimum and the result before it activates the popup, and
 * each tile click then takes the next entry of that result. After the last pick, RevealRest shows
 * decoys and closes the board, and the handler awards the free spins once it hears of the closing.
 * The tally kept here is for display; the award comes from the handler's own count.
 */
namespace Lumenfall.Halvorick;

/// <summary>The board of lion tiles. Picks show the server's prizes in order; the tiles left then show decoys, faded.</summary>
public sealed class MiniGamePopup_Halvorick : BasePopup
{
    /// <summary>
    /// The numeric value does double duty: it is the index into prizeImages and, for all but the
    /// coin, the number of free spins won.
    /// </summary>
    public enum Prizes { coin, freespin_1, freespin_2, freespin_3 }

    private const float FadedAlpha = 0.4f;
    private const float DecoyDelay = 1;
    private const float CloseDelay = 2;
    private const float SettleSeconds = 1;

    public List<TileButton_Halvorick> lionTiles = [];
    public List<Sprite> prizeImages = [];
    public Label? RemainingClick;
    public Label? FreeSpins;
    public Label? TextTotalBet;
    public Label? TextTotalWon;
    public List<CoinData> coinData = [];
    /// <summary>
    /// In pick order, and replaced by the handler before each opening; a pick beyond its end is not
    /// counted.
    /// </summary>
    public int[] result = [];
    public int clickCount;
    public int coinCount;
    public int freeSpins;
    public int minimumFreeSpinCount;
    public float times = 1.5f;
    public float duration = 0.25f;

    /// <summary>Carries each prize as a pick shows it.</summary>
    public readonly Signal<int> OnPrizeShown = new();

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Set while the final reveal runs, which keeps a second one from starting.
    /// </summary>
    private Routine? ending;

    public int Picks => coinData.Count;

    /// <summary>True once the board has been open long enough for a press to mean skipping it, not the press that opened it.</summary>
    public bool IsSettled { get; private set; }

    public void SetMinimumFreeSpin(int count) => minimumFreeSpinCount = count;

    public override void InitializePopup(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.InitializePopup(manager, context, state);
        foreach (var tile in lionTiles)
        {
            // Must come before Initialize, which resets the tile through the image and button
            // fields that are found here.
            tile.SetupTile();
            tile.Initialize(manager, context, state);
        }
    }

    public override void ActivatePopup()
    {
        base.ActivatePopup();
        // A spin press closes the board only after this turns true, one second on.
        IsSettled = false;
        this.DelayCall(SettleSeconds, () => IsSettled = true);
        clickCount = coinCount = freeSpins = 0;
        lionTiles.ForEach(tile => tile.ResetButton());
        TextTotalBet?.Text = slotManager.GetTotalBet(false).ToString();
        TextTotalWon?.Text = slotManager.GetAccumulativeWin().ToString();
        RemainingClick?.Text = Picks.ToString();
        FreeSpins?.Text = minimumFreeSpinCount.ToString();
    }

    /// <summary>Stops the reveal, so that a board closed early does nothing more.</summary>
    public void StopReveal()
    {
        StopRoutine(ending);
        ending = null;
        StopAllRoutines();
        // Further spin presses then no longer pass the handler's test for closing the board.
        IsSettled = false;
    }

    public override void Deactivate()
    {
        StopReveal();
        base.Deactivate();
    }

    private void OnTileButtonClick(TileButton_Halvorick tile)
    {
        // The click event is static and shared, so a tile that is not on this board is turned
        // away.
        if (clickCount >= Picks || !lionTiles.Contains(tile))
            return;

        // clickCount is still the index of the current pick here; a missing entry or a code
        // outside 0 to 3 uses up no pick.
        if (result.Length <= clickCount || result[clickCount] is < 0 or > 3)
        {
            Log.Info("Minigame response not set");
            return;
        }

        if (prizeImages.Count == 0)
        {
            Log.Info("Prize Images not populated");
            return;
        }

        int prize = result[clickCount];
        tile.SetPrize(prizeImages[Math.Min(prize, prizeImages.Count - 1)], fade: false);
        if (prize == (int)Prizes.coin)
        {
            // With a reward of 5 and a minimum of 8, the result 0, 2, 0 adds 5 + 2 + 5 and shows
            // 20. Entry 0 exists, because a pick is accepted only while clickCount is below the
            // list's length.
            freeSpins += coinData[0].FreeSpinReward;
            coinCount++;
        }
        else
        {
            freeSpins += prize;
        }

        FreeSpins?.Text = (minimumFreeSpinCount + freeSpins).ToString();
        clickCount++;
        RemainingClick?.Text = (Picks - clickCount).ToString();
        OnPrizeShown.Invoke(prize);
        if (clickCount < Picks)
            return;

        // Locks the tiles still covered, so that no click lands during the reveal.
        lionTiles.ForEach(tile => tile.Disable());
        ending ??= StartRoutine(RevealRest());
    }

    private IEnumerator<Wait> RevealRest()
    {
        yield return Wait.Seconds(DecoyDelay);
        // Only picked tiles are in the Revealed state at this moment; the decoys below join it
        // later and do not pop.
        foreach (var tile in lionTiles.Where(tile => tile.tileState == TileButton_Halvorick.TileState.Revealed))
            tile.AnimatePopEffect(times, duration);

        // The decoy coins are drawn from the hidden tiles, so that too few of them cannot hold the reveal up.
        List<TileButton_Halvorick> hidden = [.. lionTiles.Where(tile => tile.tileState == TileButton_Halvorick.TileState.Hidden)];
        // Decoys bring the coins on show up to the number of picks: with 3 picks and 1 coin found,
        // 2 more are drawn.
        for (int decoy = 0; decoy < Picks - coinCount && hidden.Count > 0; decoy++)
        {
            var tile = hidden[Rng.Range(0, hidden.Count)];
            // Taken out so that it is not drawn twice, and so that the loop below gets only tiles
            // without a coin.
            hidden.Remove(tile);
            tile.RevealTile();
            tile.SetPrize(prizeImages[(int)Prizes.coin], fade: true);
        }

        foreach (var tile in hidden)
        {
            tile.RevealTile();
            // The draw starts at 1, past the coin; the limit guards against a shorter picture
            // list.
            tile.SetPrize(prizeImages[Math.Min(Rng.Range(1, 3), prizeImages.Count - 1)], fade: true);
        }

        yield return Wait.Seconds(CloseDelay);
        // Cleared so that the next opening can start its own reveal.
        ending = null;
        DeactivatePopup();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Halvorick_MiniGameHandler.OnTileButtonClick, OnTileButtonClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        // The click event is static and outlives the board, so a subscription left behind would
        // keep calling it.
        subscriptions.Clear();
    }
}
