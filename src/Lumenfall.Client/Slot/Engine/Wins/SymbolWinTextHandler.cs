/*
 * Shows win amounts in response to game events. The compute event stores the total; the start of a
 * combined win then counts a centre label up from 0 to it, and a stop click or the end event jumps
 * to the final figure. Showing a line places and dresses one shared amount box at a symbol of that
 * win and fills the line panel, and hiding it switches both off. The running tween in textTween is
 * the state that links the count-up methods, so a stop with no count running does nothing.
 */
namespace Lumenfall;

/// <summary>Writes the wins out: an amount box on the reels, a panel for each line, and the count-up of a combined win.</summary>
public class SymbolWinTextHandler : WinBoxStyler
{
    public enum WinTextPosition { FirstSymbol, MiddleSymbol }

    private const float PunchSeconds = 0.5f;

    public WinTextBox? winTextBox;
    public WinTextPosition winTextPosition;

    /// <summary>From the symbol to the box, in world units.</summary>
    public Vector2 winBoxLocalPosition;

    public bool changeWinTextColor;
    public Label? centerTweenText;
    public float textTweenTime = 1;
    public float punchScale;
    public float punchScaleTime = 0.1f;
    public PerLineWinUI? perLineWinUI;
    public bool showPerLineMultiplier;

    /// <summary>
    /// Set by OnWinsComputed, which must come before the combined win starts, as the count-up reads
    /// its target from here.
    /// </summary>
    protected int totalWon;
    /// <summary>
    /// Not null only while the count-up runs; OnStopCombinedWin uses it to tell whether there is
    /// anything to cut short.
    /// </summary>
    protected Tween? textTween;
    protected int NumberOfReels = 1;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        NumberOfReels = slotManager.GetTotalReelCount();
    }

    /// <summary>
    /// A click ends the count-up early; the box and panel of a single line stay as they are.
    /// </summary>
    protected virtual void OnStopClick() => OnStopCombinedWin();

    protected virtual void OnWinsComputed(int totalWin, List<AbstractWinData> wins) => totalWon = totalWin;

    protected virtual void OnShowCombinedWin()
    {
        // Any count still running is dropped before the checks, so that even a spin without a win
        // leaves no old tween writing to the label.
        StopCenterTextTween();
        if (centerTweenText == null || totalWon <= 0)
            return;

        // The closing punch of an earlier win may still be running on this node, and its
        // completion would switch the label off in the middle of the new count.
        centerTweenText.Node.KillTweens();
        centerTweenText.Node.Scale = Vector2.One;
        centerTweenText.Node.Active = true;
        centerTweenText.Text = "0";
        TweenCredits(totalWon);
    }

    protected virtual void OnStopCombinedWin()
    {
        // Both the stop click and the end event lead here. Whichever comes second finds the field
        // null and returns, so the closing punch is not played twice.
        if (textTween == null)
            return;

        // The tween is killed first so that it can't write a lower figure over the total that
        // OnTweenCompleted puts up.
        StopCenterTextTween();
        if (totalWon > 0)
            OnTweenCompleted(totalWon);
    }

    /// <summary>
    /// Reached when the tween runs out, or by way of OnStopCombinedWin when it is cut short. It
    /// writes the exact total, punches the label and then hides it.
    /// </summary>
    protected virtual void OnTweenCompleted(int total)
    {
        // Cleared before anything else, so that a stop arriving during the punch counts as nothing
        // left to stop.
        textTween = null;
        if (centerTweenText is not { Node: var node })
            return;

        OnTweenUpdate(total);
        node.PunchScale(new Vector2(punchScale), PunchSeconds, 0, punchScaleTime).OnComplete(() =>
        {
            node.Scale = Vector2.One;
            node.Active = false;
        });
    }

    protected virtual void OnTweenUpdate(int amount) => centerTweenText?.Text = amount.ToString();

    protected virtual void TweenCredits(int total) =>
        textTween = this.TweenValue(0, total, textTweenTime, OnTweenUpdate).OnComplete(() => OnTweenCompleted(total));

    /// <summary>
    /// Shows one win. The panel is filled even if there is no box or no symbol to anchor it to.
    /// </summary>
    protected virtual void OnWinLineDisplay(AbstractWinData win, bool isFirstLoopOver)
    {
        // A win without an amount clears whatever the line before it left on show.
        if (win.winAmount <= 0)
        {
            OnWinLineHide(win);
            return;
        }

        // The middle is that of the reels, held back to the last matched symbol. With 5 reels, 3
        // matches give min(2, 2) = 2 and 2 matches give min(1, 2) = 1; FirstSymbol gives 0.
        int anchor =
            winTextPosition == WinTextPosition.MiddleSymbol ? Math.Min(win.symbolMatchCount - 1, (NumberOfReels - 1) / 2) : 0;
        if (winTextBox is { } box && win.GetSymbol(anchor) is { } symbol)
        {
            // The same box serves each line, so the last line's picture is taken off first; Dress
            // may find nothing to put in its place.
            box.ResetBoxSprite();
            box.Node.WorldPosition = symbol.Node.TransformPointUnscaled(new Vector3(winBoxLocalPosition, 0)).AsVector2();
            box.SetWinText(win.winAmount);
            Dress(box, win);
            box.SetWinData(win);
            box.Node.Active = true;
        }

        SetPerLineWinUI(win);
    }

    private void Dress(WinTextBox box, AbstractWinData win)
    {
        // Scatter wins have their own mode and their own values, independent of those for lines.
        bool scatter = win.GetSetsType() == SetsType.Scatter;
        switch (scatter ? scatterWinBoxUpdateType : winBoxUpdateType)
        {
            // Without a sprite to use the case does not match, and the box keeps the look it was
            // reset to.
            case WinBoxUpdateType.Sprite when (scatter ? scatterWinBoxSprite : SpriteOfLine(win.lineIndex)) is { } sprite:
                box.SetWinBoxSprite(sprite);
                break;

            case WinBoxUpdateType.Texture:
                // Only scatter wins have a texture here; a line win passes null.
                box.SetWinBoxTexture(scatter ? scatterWinBoxTexture : null);
                break;

            case WinBoxUpdateType.Color:
                var color = scatter ? scatterWinBoxColor : slotManager.GetPayLineColor(win.lineIndex);
                box.SetWinBoxColor(color);
                if (changeWinTextColor)
                    box.SetWinTextColor(color);
                break;
        }
    }

    protected virtual void SetPerLineWinUI(AbstractWinData win)
    {
        if (perLineWinUI is not { } panel)
            return;

        // The multiplier is used only if it is wanted and above 1, otherwise the number of ways.
        // An amount of 60 with 3 ways reads "20 x 3 = 60"; a factor below 2 leaves the plain
        // amount, which also keeps a zero out of the division.
        int times = showPerLineMultiplier && win.Multiplier > 1 ? win.Multiplier : win.Ways;
        panel.SetWinText(times >= 2 ? $"{win.winAmount / times} x {times} = {win.winAmount}" : $"{win.winAmount}");
        panel.SetNameText(win.symbolSet.setName);
        panel.SetLineNumberText(win.lineIndex);
        panel.SetCountText(win.winSymbols.Count);
        panel.SetWaysMatch(win.WaysMatch);
        panel.SetLineDirectionText(win.winDirection.ToString());
        panel.SetWinData(win);
        panel.Activate();
    }

    protected virtual void OnWinLineHide(AbstractWinData win) => HideWin();

    /// <summary>
    /// Clears everything at once: the count is dropped without its closing total or punch, unlike
    /// in OnStopCombinedWin.
    /// </summary>
    protected virtual void ResetWinBox()
    {
        StopCenterTextTween();
        HideWin();
        centerTweenText?.Node.Active = false;
    }

    protected virtual void OnStopWins() => ResetWinBox();

    protected virtual void StopCenterTextTween()
    {
        textTween?.Kill();
        textTween = null;
    }

    private void HideWin()
    {
        winTextBox?.Node.Active = false;
        perLineWinUI?.Deactivate();
    }

    /// <summary>
    /// Each listener added here has its counterpart in RemoveListeners; keep the two lists in step.
    /// </summary>
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.OnLineWinShow.AddListener(OnWinLineDisplay);
        Events.Wins.OnLineWinHide.AddListener(OnWinLineHide);
        Events.Wins.OnCombinedWinsAnimationStart.AddListener(OnShowCombinedWin);
        Events.Wins.OnCombinedWinsAnimationEnd.AddListener(OnStopCombinedWin);
        Events.Wins.StopPlayingWins.AddListener(OnStopWins);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.UI.OnStopClick.AddListener(OnStopClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnLineWinShow.RemoveListener(OnWinLineDisplay);
        Events.Wins.OnLineWinHide.RemoveListener(OnWinLineHide);
        Events.Wins.OnCombinedWinsAnimationStart.RemoveListener(OnShowCombinedWin);
        Events.Wins.OnCombinedWinsAnimationEnd.RemoveListener(OnStopCombinedWin);
        Events.Wins.StopPlayingWins.RemoveListener(OnStopWins);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
    }
}
