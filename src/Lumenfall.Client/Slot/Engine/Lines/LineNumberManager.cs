/*
 * Chooses which payline markers are lit, from the events for line counts and wins. Initialize
 * hands its mode to the markers, and the handlers then end in Highlight, which lights a range of
 * indexes and unlights the rest: the lines in play, or just the winning one. In HideWithLine mode
 * the effect is switched off, and each marker follows its own line instead.
 */
namespace Lumenfall;

/// <summary>Lights the markers of the lines that are played, or of the line that is winning.</summary>
public class LineNumberManager : ManagerComponent
{
    public Node? LineNumbersParent;

    /// <summary>How many markers <see cref="SetNumbers"/> makes.</summary>
    public int numbers = 10;

    public NumberShowMode showMode;
    public NumberEffectMode effectMode;
    public List<LineNumber> lineNumbers = [];

    public bool showEffect => showMode == NumberShowMode.ShowAlways;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // Overrides the configured effect. Otherwise HighlightAll would light markers whose lines
        // are hidden.
        if (!showEffect)
            effectMode = NumberEffectMode.None;
        foreach (var number in lineNumbers)
        {
            number.Initialize(manager, context, state);
            number.SetShowMode(showMode);
        }
    }

    public List<LineNumber> GetLineNumbers() => lineNumbers;

    /// <summary>For a scene's builder: takes the markers under the parent and numbers them in order.</summary>
    public void GetNumbers()
    {
        if (LineNumbersParent == null)
        {
            Log.Error("No Line Number Parent Set, Please attach reference to Line Numbers parent");
            return;
        }

        // Inactive markers are included, because one may be hidden at this point and leaving it
        // out would shift the indexes after it.
        lineNumbers = LineNumbersParent.GetAllInChildren<LineNumber>(includeInactive: true);
        for (int index = 0; index < lineNumbers.Count; index++)
            lineNumbers[index].SetLineIndex(index);
    }

    /// <summary>For a scene's builder: makes bare markers under the parent.</summary>
    public void SetNumbers()
    {
        if (LineNumbersParent == null)
        {
            ColorDebug.Log("Line number parent NOT found");
            return;
        }

        // Names count from 1 and indexes from 0. GetNumbers then collects whatever is under the
        // parent, so markers that were there before are numbered along with the new ones.
        for (int number = 1; number <= numbers; number++)
            LineNumbersParent.Child("Line Number - " + number).Add(new LineNumber());
        GetNumbers();
    }

    protected virtual void ShowNumber(int lineIndex)
    {
        // The other modes go to HighlightAll, which does nothing for None.
        if (effectMode == NumberEffectMode.HighlightWinNumber)
            ShowNumberEffect(lineIndex);
        else
            HighlightAll();
    }

    /// <summary>
    /// A range of one: the winning marker is lit and the others are unlit.
    /// </summary>
    protected virtual void ShowNumberEffect(int lineIndex) => Highlight(lineIndex, lineIndex);

    protected virtual void HighlightAll()
    {
        // Five lines in play light indexes 0 to 4.
        if (effectMode != NumberEffectMode.None)
            Highlight(0, slotManager.GetCurrentLinesPlayed() - 1);
    }

    /// <summary>
    /// Both ends are included. It compares each marker's own lineIndex, not its place in the list.
    /// </summary>
    private void Highlight(int first, int last)
    {
        foreach (var number in lineNumbers)
        {
            if (number.lineIndex >= first && number.lineIndex <= last)
                number.HighlightNumber();
            else
                number.UnhighlightNumber();
        }
    }

    /// <summary>
    /// The arguments are not used: HighlightAll asks slotManager for the count, which must be up to
    /// date when the event arrives.
    /// </summary>
    private void OnLinesUpdated(int lines, int index) => HighlightAll();

    /// <summary>
    /// Brings back the markers of the lines in play after a single winning one was lit.
    /// </summary>
    private void OnLineWinHide(AbstractWinData win) => HighlightAll();

    private void OnLineWinShow(AbstractWinData win, bool isFirstLoopOver) => ShowNumber(win.lineIndex);

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Paylines.OnLinesUpdated.AddListener(OnLinesUpdated);
        Events.Wins.OnLineWinHide.AddListener(OnLineWinHide);
        Events.Wins.StopPlayingWins.AddListener(HighlightAll);
        Events.Wins.OnLineWinShow.AddListener(OnLineWinShow);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Paylines.OnLinesUpdated.RemoveListener(OnLinesUpdated);
        Events.Wins.OnLineWinHide.RemoveListener(OnLineWinHide);
        Events.Wins.StopPlayingWins.RemoveListener(HighlightAll);
        Events.Wins.OnLineWinShow.RemoveListener(OnLineWinShow);
    }
}
