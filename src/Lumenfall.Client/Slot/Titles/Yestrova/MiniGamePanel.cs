using Lumenfall.Tables.Slots;

namespace Lumenfall.Yestrova;

/// <summary>
/// The pantry board. It scripts the pictures so that none is found three times before the last pick, which completes the
/// server's cheese; the cheeses left show what they held, dimmed.
/// </summary>
public sealed class MiniGamePanel : BasePopup
{
    /// <summary>The opacity moves by twice the frame time a frame.</summary>
    public const float FadeSeconds = 0.5f;

    private const int LeastScripted = 3;
    private const int MostScripted = 10;

    public List<CheeseButton_Yestrova> CheeseButtons = [];
    public List<SymbolPickerCountPanel> symbolPickerCountPanels = [];
    public RatCharacter ratCharacter = null!;
    public List<Sprite> buttonReplaceSprite = [];
    public List<Sprite> disabledSprites = [];
    public float DelayGameOver = 2.3f;
    public List<int> symbolSpritesCurrentGame = [];
    public List<int> remainingSymbols = [];

    /// <summary>Carries each picture as a pick reveals it.</summary>
    public readonly Signal<int> OnRevealed = new();

    /// <summary>The last pick has completed the triple.</summary>
    public readonly Signal OnMatched = new();

    private readonly Subscriptions subscriptions = new();

    /// <summary>The picks that the board needs: the scripted pictures, the last one included.</summary>
    public int Picks { get; private set; }

    /// <summary>The winning picture: the first of the five lists to hold three entries, or -1 for none.</summary>
    public static int WinnerOf(MinigameResponse_Yestrova? reply) =>
        (reply?.data?.miniGameData?.normalArray ?? []).Take(YestrovaTables.Cheeses).ToList()
            .FindIndex(list => list?.Count == YestrovaTables.Triple);

    /// <summary>The pictures in the order the picks reveal them: the winner twice among the others, then the third.</summary>
    public static List<int> Script(int winner, int length)
    {
        List<int> sequence = [.. Enumerable.Range(0, length).Select(entry => entry % YestrovaTables.Cheeses)];
        while (sequence.Count(picture => picture == winner) <= 1)
            sequence[Rng.Range(0, length)] = winner;
        sequence.Shuffle();
        sequence.Add(winner);
        return sequence;
    }

    public override void InitializePopup(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.InitializePopup(manager, context, state);
        animationType = AnimationType.Custom;
        foreach (var cheese in CheeseButtons)
            cheese.Initialize(manager, context, state);
        foreach (var panel in symbolPickerCountPanels)
            panel.Initialize(manager, context, state);
    }

    public void ActivateMiniGame(MinigameResponse_Yestrova reply)
    {
        symbolSpritesCurrentGame.Clear();
        remainingSymbols.Clear();
        symbolPickerCountPanels.ForEach(panel => panel.ResetPanel());
        CheeseButtons.ForEach(cheese => cheese.ResetButton());

        int winner = WinnerOf(reply);
        symbolSpritesCurrentGame.AddRange(Script(winner, Rng.Range(LeastScripted, MostScripted)));
        Log.Info($"list = [{string.Join(",", symbolSpritesCurrentGame)}]");
        Picks = symbolSpritesCurrentGame.Count;
        for (int picture = 0; picture < YestrovaTables.Cheeses; picture++)
        {
            int shown = symbolSpritesCurrentGame.Count(entry => entry == picture);
            remainingSymbols.AddRange(Enumerable.Repeat(picture, YestrovaTables.Triple - shown));
        }

        remainingSymbols.Shuffle();
        CheeseButtons.ForEach(cheese => cheese.Enable());
        ActivatePopup();
    }

    public override void Activate()
    {
        base.Activate();
        ratCharacter.Stop();
    }

    public override void Deactivate()
    {
        StopAllRoutines();
        this.KillTweens();
        ratCharacter.Stop();
        base.Deactivate();
    }

    public override void ActivationAnimate()
    {
        this.KillTweens();
        var panel = panelTransform ?? componentObject ?? Node;
        panel.Alpha = 0;
        this.TweenValue(0f, 1f, FadeSeconds, alpha => panel.Alpha = alpha).Eased(Ease.Linear);
    }

    public override void DeactivationAnimate()
    {
        this.KillTweens();
        var panel = panelTransform ?? componentObject ?? Node;
        this.TweenValue(panel.Alpha, 0f, FadeSeconds, alpha => panel.Alpha = alpha).Eased(Ease.Linear).OnComplete(Deactivate);
    }

    private void OnCheesePick(CheeseButton_Yestrova cheese)
    {
        if (symbolSpritesCurrentGame.Count == 0)
            return;

        int picture = symbolSpritesCurrentGame[0];
        symbolSpritesCurrentGame.RemoveAt(0);
        cheese.ShowHiddenSymbol(buttonReplaceSprite[picture]);
        MiniGameHandler_Yestrova.OnSymbolRevealed.Dispatch(picture);
        OnRevealed.Invoke(picture);
    }

    private void OnRatRunComplete()
    {
        if (symbolSpritesCurrentGame.Count > 0)
            return;

        foreach (var cheese in CheeseButtons)
        {
            if (cheese.buttonState != CheeseButton_Yestrova.ButtonState.Hidden || remainingSymbols.Count == 0)
                continue;

            cheese.ShowHiddenSymbol(disabledSprites[remainingSymbols[0]]);
            remainingSymbols.RemoveAt(0);
        }

        OnMatched.Invoke();
        this.DelayCall(DelayGameOver, DeactivatePopup);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(MiniGameHandler_Yestrova.OnCheesePick, OnCheesePick);
        subscriptions.Add(MiniGameHandler_Yestrova.OnRatRunComplete, OnRatRunComplete);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }
}
