/*
 * Controls how one symbol view looks: its colour, drawing order, dark or grey effect and
 * animations. Orders pass through SetSortOrder, which moves the background along with the picture.
 * The win and idle methods go through PlayWin or PlayIdle, which note whether the view is
 * celebrating and then start one layer or several. OnWinsStarted reads that note to decide whether
 * to play the symbol down.
 */
namespace Lumenfall;

// Colour, drawing order, effects and animation. Each is skipped where the view lacks the part.
public partial class SlotSymbol
{
    /// <summary>
    /// True from PlayWin until PlayIdle or ResetTo; while it holds, OnWinsStarted does not dim the
    /// symbol.
    /// </summary>
    private bool isPlayingWin;

    public SymbolMask GetSpriteMaskInteraction() => spriteMaskInteraction;

    public virtual void SetSpriteMaskInteraction(SymbolMask mask)
    {
        spriteMaskInteraction = mask;
        UpdateSymbolMask();
    }

    public void UpdateSymbolMask() => Node.Unclipped = spriteMaskInteraction == SymbolMask.None;

    public virtual void SetSymbolColor(Color color) => spriteRenderer?.Color = color;

    public virtual void SetWin(AbstractWinData win, Color color, int orderOffset)
    {
        SetSymbolColor(color);
        SetWinOrder(orderOffset);
    }

    public virtual void ToggleBackground(bool on)
    {
        backgroundSprite?.Node.Active = on;
        if (on)
            SetBackgroundOrder(GetSortOrder());
    }

    /// <summary>
    /// The offset is -2 by default, so a picture at order 9 has its background at 7.
    /// </summary>
    public virtual void SetBackgroundOrder(int order) => backgroundSprite?.Node.Order = order + backgroundOrderOffset;

    public int GetSortOrder() => spriteRenderer?.Node.Order ?? 0;

    public void SetSortOrder(int order)
    {
        spriteRenderer?.Node.Order = order;
        SetBackgroundOrder(order);
    }

    /// <summary>
    /// Replaces the order rather than adding to it, so repeated calls do not pile up: offset 4 and
    /// winOrder 9 give 13 each time.
    /// </summary>
    public virtual void SetWinOrder(int offset) => SetSortOrder(offset + symbolData.winOrder);

    public virtual void SetUnmatchedOrder(int offset) => SetSortOrder(offset + symbolData.unmatchedOrder);

    public virtual void ResetSortOrder(int offset) => SetSortOrder(offset + defaultSymbolOrder);

    public void UpdateStartOrder(int order) => defaultSymbolOrder = order;

    public void ToggleBlur(bool on) => spriteRenderer?.Blur = on ? 1 : 0;

    public void ToggleGrayScale(bool on) => spriteRenderer?.Grey = on ? 1 : 0;

    public void ToggleDarkObject(bool on)
    {
        // Copies the current picture to the overlays first, as it may have changed since the last
        // copy.
        if (on)
            RefreshOverlays();
        DarkSprite?.Active = on;
    }

    public void ToggleWinEffect(bool on)
    {
        if (winEffect == WinEffect.GrayScale)
            ToggleGrayScale(on);
        else if (winEffect == WinEffect.DarkSprite)
            ToggleDarkObject(on);
    }

    public virtual void EnableAnimator(bool on) => symbolAnimator?.Enabled = on;

    public void SetRuntimeAnimator(AnimationSet? set)
    {
        if (set != null)
            symbolAnimator?.Set = set;
    }

    /// <summary>Plays a state if the view has it. With <paramref name="multiple"/> the other layers keep their pose.</summary>
    public bool PlayAnimation(string state, int layer, bool multiple)
    {
        // False means that nothing played: no animator, a node inactive in its hierarchy, or no
        // such state.
        if (symbolAnimator is not { Node.ActiveInHierarchy: true } animator || !animator.HasState(state))
            return false;

        if (!multiple)
            animator.ResetPose();
        RefreshOverlays();
        animator.Play(state, layer);
        return true;
    }

    public virtual bool PlayWinAnimation() =>
        PlayWin(symbolData.winAnimation, symbolData.winAnimationLayer, symbolEvents.OnWinAnimationPlay);

    public virtual bool PlayFreeSpinWinAnimation() =>
        PlayWin(symbolData.freeSpinWinAnimation, symbolData.freeSpinWinAnimationLayer, symbolEvents.OnFreeSpinWinAnimationPlay);

    public virtual bool PlayIdleAnimation() =>
        PlayIdle(symbolData.idleAnimation, symbolData.idleAnimationLayer, symbolEvents.OnIdleAnimationPlay);

    public virtual bool PlayFreeSpinIdleAnimation() =>
        PlayIdle(symbolData.freeSpinIdleAnimation, symbolData.freeSpinIdleAnimationLayer, symbolEvents.OnFreeSpinIdleAnimationPlay);

    private bool PlayWin(string state, int layer, Signal played)
    {
        // Noted before playing, so a winner whose view lacks the animation still counts as
        // celebrating.
        isPlayingWin = true;
        if (symbolData is { playMultipleLayers: true, winLayerCount: > 1 })
            return PlayOnLayers(state, symbolData.winLayerCount);

        played.Invoke();
        ToggleWinEffect(false);
        return PlayAnimation(state, layer, false);
    }

    private bool PlayIdle(string state, int layer, Signal played)
    {
        isPlayingWin = false;
        if (symbolData is { playMultipleLayers: true, idleLayerCount: > 1 })
            return PlayOnLayers(state, symbolData.idleLayerCount);

        // An idle symbol is dimmed only while the reels are not spinning and the win state is past
        // Ready.
        if (slotManager.slotState != SlotState.Spinning && slotManager.GetWinState() != WinsManager.SlotWinsState.Ready)
            ToggleWinEffect(true);
        played.Invoke();
        return PlayAnimation(state, layer, false);
    }

    private bool PlayOnLayers(string state, int layers)
    {
        // The pose is reset once here and PlayAnimation is told to leave it, or each layer would
        // wipe the one before.
        symbolAnimator?.ResetPose();
        bool played = false;
        // A count of 3 plays layers 0, 1 and 2; the result is true if at least one of them played.
        for (int layer = 0; layer < layers; layer++)
            played |= PlayAnimation(state, layer, true);
        return played;
    }

    private void RefreshOverlays()
    {
        if (spriteRenderer == null)
            return;

        foreach (var overlay in overlays)
            overlay.Sprite = spriteRenderer.Sprite;
    }
}
