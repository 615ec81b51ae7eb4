/*
 * Runs one round of the bubble board. The server's prize arrives through OnCardGameStarted and
 * becomes two planned lists, so a click decides where a value appears but not which value comes
 * next. A click takes the head of FirstList, turns the tile and flies a gem to the prize's row,
 * and the tiles stay disabled until the gem lands. Once FirstList is empty the win is shown, the
 * other tiles turn from SecondList, and the board resets itself before it dispatches
 * OnCardGameOver.
 */
namespace Lumenfall.Dornessa;

/// <summary>The board of twenty tiles, and the grid in which their prizes are collected.</summary>
public sealed class CardGameController : UIController
{
    private const float RevealAllDelay = 1;
    private const float CompleteDelay = 4;

    public DornessaTile[] tileOptions = [];
    public List<MatchCardUI> matchCards = [];
    public string TileClick = "";
    public string LastTileClick = "";
    public Sprite? defaultCardSprite;
    public Image Gem = null!;
    public ParticleEmitter? gemParticles;

    /// <summary>The seconds that the gem's flight takes.</summary>
    public float gemMoveSpeed;
    public Color fadeColor = Color.Grey;
    public List<Image> GridLines = [];

    private readonly List<DornessaTile> wonTiles = [];
    /// <summary>
    /// Keyed by the prize's free games, with the wild under 0, so that a planned value leads
    /// straight to its card.
    /// </summary>
    private Dictionary<int, MatchCardUI> matchInfo = [];
    private List<int> FirstList = [];
    private List<int> SecondList = [];
    private int freeSpins;
    private bool hasWild;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // matchCards and tileOptions must be filled by now, and two cards with the same freeSpins
        // would make ToDictionary throw.
        matchInfo = matchCards.ToDictionary(card => card.freeSpins);
        foreach (var (index, tile) in tileOptions.Index())
        {
            tile.SetIndex(index);
            tile.Initialize(manager, context, state);
        }
    }

    private void OnCardGameStarted(MinigameHandler_Dornessa.MiniGameResponse_Dornessa reply)
    {
        var prize = reply.data!.miniGameData!;
        // The row to complete leaves out the wild's share: a count of 20 with a wild of 5 aims at
        // the 15 row, while a wild of -1 counts as 0 and leaves 20.
        freeSpins = prize.freeSpinCount - Math.Max(prize.wildFreeSpin, 0);
        hasWild = prize.wildFreeSpin > 0;
        if (!CreateRevealLists())
        {
            // Without a board the round ends at once, so that the free games are still awarded.
            MinigameHandler_Dornessa.OnCardGameOver.Dispatch();
            return;
        }
        SlotSingleton.Instance.AudioPlayer?.Play("CardGameOpen");
        Activate();
        wonTiles.Clear();
    }

    private bool CreateRevealLists()
    {
        if (RevealLists.Create(matchCards.ConvertAll(card => card.freeSpins), freeSpins, hasWild, tileOptions.Length) is not { } lists)
            return false;
        (FirstList, SecondList) = lists;
        return true;
    }

    private void OnCardClicked(int index)
    {
        Array.ForEach(tileOptions, tile => tile.Disable());
        var card = TakeFirst(FirstList);
        // The value has already been taken, so an empty list here means the last click.
        SlotSingleton.Instance.AudioPlayer?.Play(FirstList.Count > 0 ? TileClick : LastTileClick);
        if (card.isWild || card.freeSpins == freeSpins)
            wonTiles.Add(tileOptions[index]);
        tileOptions[index].Reveal(card);
        MoveGemToGrid(card, index);
    }

    private MatchCardUI TakeFirst(List<int> values)
    {
        var card = matchInfo[values[0]];
        values.RemoveAt(0);
        return card;
    }

    private void MoveGemToGrid(MatchCardUI card, int index)
    {
        // The wild has no row to fly to, so its click is finished at once.
        if (card.isWild || card.winItem is not { } row)
        {
            OnGemMoveComplete(card);
            return;
        }
        Gem.Sprite = row.GetDiamondImage(0)?.Sprite;
        Gem.Node.WorldPosition = tileOptions[index].Node.WorldPosition;
        Gem.Node.Active = true;
        gemParticles?.Node.SetParent(Gem.Node).At(0, 0);
        gemParticles?.Play();
        // The number of gems collected is also the index of the next empty slot: with two
        // collected, the gem flies to slot 2, the third.
        var slot = row.GetDiamondImage(card.collectedCardsCount)?.Node.WorldPosition ?? Vector2.Zero;
        Gem.Node.MoveToWorld(slot, gemMoveSpeed).Eased(Ease.InBack).OnComplete(() =>
        {
            // The particles leave the gem before it is hidden, so that they do not vanish with it.
            gemParticles?.Node.SetParent(Gem.Node.Parent, keepWorld: true);
            gemParticles?.Stop();
            Gem.Node.Active = false;
            OnGemMoveComplete(card);
        });
    }

    private void OnGemMoveComplete(MatchCardUI card)
    {
        if (FirstList.Count > 0)
        {
            card.winItem?.ActivationEffect(card.collectedCardsCount++);
            foreach (var tile in tileOptions.Where(tile => !tile.isRevealed()))
                tile.Enable();
            return;
        }
        if (hasWild)
            WildEffect();
        else
            card.winItem?.ActivationEffect(card.collectedCardsCount);
        WinEffect(matchInfo[freeSpins]);
    }

    /// <summary>
    /// The wild fills the next slot of each prize's row; its own card has no row and is skipped.
    /// </summary>
    private void WildEffect() => matchCards.ForEach(card => card.winItem?.ActivationEffect(card.collectedCardsCount));

    private void WinEffect(MatchCardUI card)
    {
        foreach (var line in GridLines.Except(card.winItem?.surroundingLines ?? []))
            line.Color = fadeColor;
        card.winItem?.ScaleGrid();
        // Both delays count from here, so the fully turned board stays in view for 3 seconds.
        this.DelayCall(RevealAllDelay, RevealAll);
        this.DelayCall(CompleteDelay, MiniGameComplete);
    }

    private void RevealAll()
    {
        foreach (var tile in tileOptions)
        {
            // The plan holds a value for each unclicked tile: after 8 clicks on 20 tiles, 12
            // remain.
            if (!tile.isRevealed())
                tile.Reveal(TakeFirst(SecondList));
            if (wonTiles.Contains(tile))
                tile.TweenTile();
            else
                tile.Fade(fadeColor);
        }
    }

    private void MiniGameComplete()
    {
        ResetGame();
        Deactivate();
        MinigameHandler_Dornessa.OnCardGameOver.Dispatch();
    }

    private void ResetGame()
    {
        FirstList.Clear();
        SecondList.Clear();
        Array.ForEach(tileOptions, tile => tile.ResetTile(defaultCardSprite));
        foreach (var card in matchCards)
        {
            card.collectedCardsCount = 0;
            card.winItem?.ResetGrid();
        }
        GridLines.ForEach(line => line.Color = Color.White);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        MinigameHandler_Dornessa.OnCardGameStarted.AddListener(OnCardGameStarted);
        MinigameHandler_Dornessa.OnCardClicked.AddListener(OnCardClicked);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        MinigameHandler_Dornessa.OnCardGameStarted.RemoveListener(OnCardGameStarted);
        MinigameHandler_Dornessa.OnCardClicked.RemoveListener(OnCardClicked);
    }
}
