/*
 * Shows and hides the PayLine objects in payLineObjects, which a subclass or the scene supplies.
 * When the game starts, and when the player changes the count, a routine waits a frame and can
 * then show the lines in play for a set time. Win events instead show a single line without limit,
 * until the win is hidden, the wins stop or, in one mode, the first loop ends. An index without a
 * line is passed over.
 */
namespace Lumenfall;

/// <summary>Shows and hides the drawn lines: when the game opens, when their number changes, and with the wins.</summary>
public abstract class PaylineManager : BaseLinesWaysManager
{
    public Node? PaylinesParent;
    public int sortOrder = 50;

    /// <summary>In world units.</summary>
    public float paylineWidth = 1;

    public FirstLoopShowMode firstLoopShowMode;
    public ShowLineMode showLineMode;
    public float lineShowDurationAtStart = 2;
    public ShowLineInGameMode showLineInGameMode;
    public float linesShowDurationInGame = 1;
    public LineDrawMode lineDrawMode;
    public LineMaterial? material;
    public Sprite? texture;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    /// <summary>By line index.</summary>
    public List<PayLine> payLineObjects = [];

    /// <summary>
    /// Kept so that a newer change of count can stop the routine of the one before.
    /// </summary>
    protected Routine? showLines;

    public bool ShouldShowAtStart => showLineMode == ShowLineMode.ShowAtStart;

    public bool ShouldShowInGame => showLineInGameMode == ShowLineInGameMode.ShowInGame;

    /// <summary>
    /// True for MatchLineColorWithNumberColor as well, so it means that the look is set from here,
    /// not that the lines look alike.
    /// </summary>
    public bool SameLines => lineDrawMode != LineDrawMode.None;

    public bool SameColor => lineDrawMode == LineDrawMode.AllLinesSameColor;

    public bool SameTexture => lineDrawMode == LineDrawMode.AllLinesSameTexture;

    public override Color GetPayLineColor(int lineIndex) => payLineObjects.ElementAtOrDefault(lineIndex)?.GetColor() ?? Color.White;

    /// <summary>
    /// Takes the colour of the marker with the same lineIndex, or white if there are no markers or
    /// none matches.
    /// </summary>
    public virtual Color GetLineColor(int lineIndex) =>
        slotManager.GetLineNumbers()?.Find(number => number.lineIndex == lineIndex)?.GetColor() ?? Color.White;

    public virtual void ShowWinLine(int lineIndex)
    {
        // An index outside the list, such as -1, leaves the lines that are up as they are.
        if (payLineObjects.ElementAtOrDefault(lineIndex) is not { } line)
            return;

        // The lines played, shown for a while as their number changed just before the spin, give way to the win's own line.
        foreach (var shown in payLineObjects.Where(shown => shown != line && shown.IsShownForAWhile))
            shown.Deactivate();
        // This line may itself be up for a while; without this its old timer would hide it in the
        // middle of the win.
        line.KeepShown();
        line.Activate();
    }

    /// <summary>
    /// No index is below 0, so each active line is deactivated and none is shown.
    /// </summary>
    public void HideLines() => ShowPaylines(0, 0);

    public void ShowPaylines(int upTo, float seconds)
    {
        for (int index = 0; index < payLineObjects.Count; index++)
        {
            // An upTo of 3 shows indexes 0, 1 and 2 and hides the rest. Lines already hidden are
            // left alone, which spares listeners a needless OnPaylineDeactivated.
            if (index < upTo)
                ShowPayline(index, seconds);
            else if (payLineObjects[index].Node.Active)
                payLineObjects[index].Deactivate();
        }
    }

    public void ShowPayline(int index, float seconds) => payLineObjects.ElementAtOrDefault(index)?.Activate(seconds);

    public void SetProperties(PayLine line)
    {
        line.SetSortOrder(sortOrder);
        line.SetWidth(paylineWidth);
        if (SameLines)
            line.SetMaterial(material);
    }

    public virtual void SetUpLineProperties()
    {
        if (payLineObjects.Count == 0)
            Log.Error("No pay lines found");

        foreach (var line in payLineObjects)
        {
            // Comes first because it sets the whole material; done later, it would replace the
            // texture chosen below.
            SetProperties(line);
            // SameLines is tested last since it also holds for the first two modes. Only
            // MatchLineColorWithNumberColor gets that far, and None changes no colour or texture.
            if (SameTexture)
                line.SetTexture(texture);
            else if (SameColor)
                line.SetColors(startColor, endColor);
            else if (SameLines)
                line.SetColors(GetLineColor(line.payLineIndex), GetLineColor(line.payLineIndex));
        }
    }

    protected override void OnGameStart()
    {
        // Restores the count of a resumed round before the routine shows that many lines.
        base.OnGameStart();
        StartRoutine(SetupInitialLines());
    }

    protected virtual IEnumerator<Wait> SetupInitialLines()
    {
        yield return Wait.NextFrame;

        // Many lines take a while to make, and the player may be spinning by now.
        if (slotState != SlotState.ReadyToSpin)
            yield break;
        // Free spins and TakeAndDouble open with the lines hidden, even with ShowAtStart.
        if (!ShouldShowAtStart || context is Context.FreeSpin or Context.TakeAndDouble)
            HideLines();
        else
            ShowPaylines(currentLinesPlayed, lineShowDurationAtStart);
    }

    protected override void UpdateAndShowLines()
    {
        // Updates currentLinesPlayed, which ShowLines reads a frame later.
        base.UpdateAndShowLines();
        if (!ShouldShowInGame)
            return;

        // Quick clicks replace one another, so only the last count is shown.
        StopRoutine(showLines);
        showLines = StartRoutine(ShowLines());
    }

    /// <summary>Waits a frame, because the click that changed the lines also stops the wins, which hides every line.</summary>
    protected virtual IEnumerator<Wait> ShowLines()
    {
        yield return Wait.NextFrame;
        ShowPaylines(currentLinesPlayed, linesShowDurationInGame);
    }

    protected override void OnChangeGameClick() => HideLines();

    protected virtual void OnWinLineShow(AbstractWinData win, bool isFirstLoopOver)
    {
        // Never equals neither value, so it draws no line. In OnFirstLoop mode a win shown after
        // the first loop gives AfterFirstLoop, which does not match, and its line stays hidden.
        var thisPass = isFirstLoopOver ? FirstLoopShowMode.AfterFirstLoop : FirstLoopShowMode.OnFirstLoop;
        if (firstLoopShowMode == FirstLoopShowMode.Always || firstLoopShowMode == thisPass)
            ShowWinLine(win.lineIndex);
    }

    /// <summary>
    /// Hides whichever lines are up, not just the one of this win.
    /// </summary>
    protected virtual void OnWinLineHide(AbstractWinData win) => HideLines();

    protected virtual void StopPlayingWins() => HideLines();

    private void OnFirstLoopOver()
    {
        // The last line of the first pass must not linger into the next; the other modes leave the
        // lines to the win events.
        if (firstLoopShowMode == FirstLoopShowMode.OnFirstLoop)
            HideLines();
    }

    protected override void AddListeners()
    {
        // Keeps the base class's own events, which change the count, alongside the win events
        // added here.
        base.AddListeners();
        Events.Wins.OnLineWinShow.AddListener(OnWinLineShow);
        Events.Wins.OnLineWinHide.AddListener(OnWinLineHide);
        Events.Wins.OnFirstLoopOver.AddListener(OnFirstLoopOver);
        Events.Wins.StopPlayingWins.AddListener(StopPlayingWins);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnLineWinShow.RemoveListener(OnWinLineShow);
        Events.Wins.OnLineWinHide.RemoveListener(OnWinLineHide);
        Events.Wins.OnFirstLoopOver.RemoveListener(OnFirstLoopOver);
        Events.Wins.StopPlayingWins.RemoveListener(StopPlayingWins);
    }
}
