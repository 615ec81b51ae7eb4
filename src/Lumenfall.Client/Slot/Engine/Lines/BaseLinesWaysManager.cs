/*
 * Keeps the payline paths, the number of lines in play and the place of that number among the
 * player's choices. OnUILoaded prepares the choices and picks the starting count; later the line
 * buttons, the SetCurrentLinesPlayed events or a resumed free round change it. Each change of
 * count passes through Announce, which clamps it and dispatches OnLinesUpdated with count and
 * index together. Buttons and index changes go by way of UpdateAndShowLines, which a subclass can
 * override to show the lines too, while a count set directly is only announced.
 */
using System.Globalization;

namespace Lumenfall;

/// <summary>Holds the paylines and how many of them are played. It draws nothing.</summary>
public class BaseLinesWaysManager : ManagerComponent
{
    public enum PaylineStartType { MaxNumberOfLines, Custom }

    public enum StartLineIndex { HighestIndex, Custom }

    public LineType myLineType;
    public LinesMode linesMode;

    /// <summary>The counts that the player steps through; when empty, every count from 1 up.</summary>
    public List<int> VariableLineCounts = [];

    public PaylineStartType LinesPlayedStartType;
    public StartLineIndex LinesPlayedIndex;
    public int LinesPlayedStartCount;
    public int LinesPlayedStartIndex;

    /// <summary>The paylines as text, such as [["2","2","2"],["1","1","1"]].</summary>
    public string paylineJSON = "";

    public List<PaylineData> paylineData = [];

    /// <summary>
    /// Place of the count in VariableLineCounts. It is -1 after a count that is not among the
    /// choices, so it must be tested with IsChoice before it is used as an index.
    /// </summary>
    protected int currentLinesPlayedIndex;
    protected int currentLinesPlayed = 1;
    /// <summary>
    /// Set by the settings buttons in Variable mode, so that OnBackClick announces and shows the
    /// lines again when the player leaves.
    /// </summary>
    protected bool IsSettingsLineButtonClicked;

    public bool WaysMode => myLineType == LineType.WaysMode;

    public bool IsLineModeVariable => linesMode == LinesMode.Variable && !WaysMode;

    public bool IsCustomStartLines => LinesPlayedStartType == PaylineStartType.Custom && !WaysMode;

    public bool IsCustomStartIndex => LinesPlayedIndex == StartLineIndex.Custom && !WaysMode;

    public virtual int GetCurrentLinesPlayed() => currentLinesPlayed;

    public virtual int GetCurrentLinesPlayedIndex() => currentLinesPlayedIndex;

    public virtual LinesMode GetLineMode() => linesMode;

    public virtual Color GetPayLineColor(int lineIndex) => Color.White;

    public virtual int GetTotalWays() => -1;

    /// <summary>
    /// The list is new but its PaylineData objects are shared: a caller may add or remove lines
    /// freely, while a change to a line itself is seen here too.
    /// </summary>
    public List<PaylineData> GetPaylineData() => [.. paylineData];

    public void SetLineType(LineType type) => myLineType = type;

    /// <summary>For a scene's builder: reads <see cref="paylineJSON"/> into the paylines.</summary>
    public void SetPayLineDataViaJSON()
    {
        if (string.IsNullOrEmpty(paylineJSON))
        {
            ColorDebug.Log("No JSON Data found");
            return;
        }

        // Text that is not a number becomes 0 and is not dropped, so the rows after it stay on
        // their reels: "2", "x", "1" gives 2, 0, 1.
        static int Row(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int row) ? row : 0;
        paylineData =
            [.. AppJson.Read<string[][]>(paylineJSON.Replace(" ", "")).Select(rows => PaylineData.Through(rows.Select(Row)))];
    }

    /// <summary>
    /// Two lines are logged as [{2,2,2},{1,1,1},], with a comma after each.
    /// </summary>
    public void LogPaylineData() =>
        ColorDebug.Log($"[{string.Concat(paylineData.Select(line => $"{{{string.Join(',', line.paylinePositions)}}},"))}]");

    protected virtual void OnUILoaded()
    {
        // The choices and the index come first, because the starting count is read from them.
        SetupVariablePaylines();
        SetupLinesPlayedAtStart();
        Events.Game.SetLinesMode.Dispatch(linesMode);
    }

    private void SetupVariablePaylines()
    {
        if (linesMode != LinesMode.Variable)
            return;

        if (VariableLineCounts.Count == 0)
            VariableLineCounts.AddRange(Enumerable.Range(1, paylineData.Count));
        // With 20 paylines and no choices given, the choices are 1 to 20 and the index starts at
        // 19, the highest count. A custom index outside the choices is ignored in the same way.
        currentLinesPlayedIndex =
            IsCustomStartIndex && IsChoice(LinesPlayedStartIndex) ? LinesPlayedStartIndex : VariableLineCounts.Count - 1;
    }

    protected virtual void SetupLinesPlayedAtStart()
    {
        // A custom count of 0 or less falls back to the count at the current index.
        if (IsCustomStartLines && LinesPlayedStartCount > 0)
            Announce(LinesPlayedStartCount);
        else
            UpdateCurrentLinesPlayed();
    }

    protected void UpdateCurrentLinesPlayed()
    {
        // In Fixed mode, or when the index is not a choice, all the paylines are played.
        bool chosen = linesMode == LinesMode.Variable && IsChoice(currentLinesPlayedIndex);
        Announce(chosen ? VariableLineCounts[currentLinesPlayedIndex] : paylineData.Count);
    }

    protected virtual void UpdateAndShowLines() => UpdateCurrentLinesPlayed();

    /// <summary>A resumed round plays the lines with which it was won.</summary>
    protected virtual void OnGameStart()
    {
        if (context.IsFreeRound() && !WaysMode)
            OnSetCurrentLinesPlayed(slotManager.GetPendingGame().numberOfLines);
    }

    protected virtual void OnChangeGameClick()
    {
    }

    protected virtual void OnIncrementLineClick() => StepLines(1);

    protected virtual void OnSettingsIncrementLineClick()
    {
        // The |= keeps an earlier click in force; in Fixed mode the flag is left unchanged.
        IsSettingsLineButtonClicked |= linesMode == LinesMode.Variable;
        StepLines(1);
    }

    protected virtual void OnDecrementLineClick()
    {
        IsSettingsLineButtonClicked |= linesMode == LinesMode.Variable;
        StepLines(-1);
    }

    private void StepLines(int step)
    {
        if (linesMode != LinesMode.Variable)
            return;

        int next = currentLinesPlayedIndex + step;
        // Steps past either end wrap round: with three choices, up from 2 leads to 0 and down from
        // 0 leads to 2. From -1, up leads to 0 and down to the last.
        currentLinesPlayedIndex = IsChoice(next) ? next : step > 0 ? 0 : VariableLineCounts.Count - 1;
        UpdateAndShowLines();
    }

    private void OnBackClick()
    {
        if (IsSettingsLineButtonClicked)
            UpdateAndShowLines();
    }

    private void OnSetCurrentLinesPlayedIndex(int index)
    {
        // An index outside the choices changes nothing and announces nothing.
        if (!IsChoice(index))
            return;

        currentLinesPlayedIndex = index;
        UpdateAndShowLines();
    }

    private void OnSetCurrentLinesPlayed(int lines)
    {
        // With choices 1, 5 and 10, a count of 5 sets the index to 1 and a count of 7 sets it to
        // -1. The count is announced in either case.
        if (VariableLineCounts.Count > 1)
            currentLinesPlayedIndex = VariableLineCounts.IndexOf(lines);
        Announce(lines);
    }

    private void OnSetPaylineData(List<PaylineData> lines)
    {
        // An empty list leaves the present paths in place. A filled one is kept as it is, not
        // copied, so the sender shares it from then on.
        if (lines.Count > 0)
            paylineData = lines;
    }

    private bool IsChoice(int index) => index >= 0 && index < VariableLineCounts.Count;

    private void Announce(int lines)
    {
        // With 20 paylines, 25 becomes 20 and 0 becomes 1. The inner Max keeps the upper bound at
        // 1 when there are no paylines, since Clamp throws if its maximum is below its minimum.
        currentLinesPlayed = Math.Clamp(lines, 1, Math.Max(1, paylineData.Count));
        Events.Paylines.OnLinesUpdated.Dispatch(currentLinesPlayed, currentLinesPlayedIndex);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Game.OnGameStart.AddListener(OnGameStart);
        Events.Paylines.SetCurrentLinesPlayed.AddListener(OnSetCurrentLinesPlayed);
        Events.Paylines.SetCurrentLinesPlayedIndex.AddListener(OnSetCurrentLinesPlayedIndex);
        Events.Paylines.SetPaylineData.AddListener(OnSetPaylineData);
        Events.UI.OnChangeGameClick.AddListener(OnChangeGameClick);
        Events.UI.OnIncrementLinesClick.AddListener(OnIncrementLineClick);
        Events.UI.Settings.OnDecrementLinesClick.AddListener(OnDecrementLineClick);
        Events.UI.Settings.OnIncrementLinesClick.AddListener(OnSettingsIncrementLineClick);
        Events.UI.OnUILoaded.AddListener(OnUILoaded);
        Events.UI.OnBackClick.AddListener(OnBackClick);
    }

    /// <summary>
    /// Mirrors AddListeners: an event added there needs its removal here, or it would go on calling
    /// this object.
    /// </summary>
    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
        Events.Paylines.SetCurrentLinesPlayed.RemoveListener(OnSetCurrentLinesPlayed);
        Events.Paylines.SetCurrentLinesPlayedIndex.RemoveListener(OnSetCurrentLinesPlayedIndex);
        Events.Paylines.SetPaylineData.RemoveListener(OnSetPaylineData);
        Events.UI.OnChangeGameClick.RemoveListener(OnChangeGameClick);
        Events.UI.OnIncrementLinesClick.RemoveListener(OnIncrementLineClick);
        Events.UI.Settings.OnDecrementLinesClick.RemoveListener(OnDecrementLineClick);
        Events.UI.Settings.OnIncrementLinesClick.RemoveListener(OnSettingsIncrementLineClick);
        Events.UI.OnUILoaded.RemoveListener(OnUILoaded);
        Events.UI.OnBackClick.RemoveListener(OnBackClick);
    }
}
