namespace Lumenfall;

/// <summary>
/// The pay table, whose first page holds the prize ring. That page steps through the bet levels before the pay table turns to
/// its next page, and shows each level's multiplier and bet-dependent prizes.
/// </summary>
public sealed class InfoController_Dunmerro : InfoGUIController
{
    public Node? SliderYellow;
    public Node? SliderOrange;
    public Node? SliderBall;
    public Label? MultiplierText;
    public Image? Img400_1;
    public Image? Img400_2;
    public Image? Img600;
    public Sprite? Sprite400;
    public Sprite? Sprite450;
    public Sprite? Sprite600;
    public Sprite? Sprite700;
    public int Slider2UpdatePos;
    public int Slider3UpdatePos;
    public float GlowWait = 1;
    public List<int>? NormalUpdateValues;
    public List<int>? Slider2UpdateValues;
    public List<int>? Slider3UpdateValues;
    public List<int> Multipliers = [];
    public List<Vector2> sliderPositions = [];
    public List<BackHighlight> BackHighlights = [];
    public List<NumberGlow> NumberGlows = [];

    /// <summary>The bet level that the first page shows; <see cref="MaxPos"/> stands for the other pages.</summary>
    public int currentPos;

    public int MaxPos;

    private Routine? glow;

    private bool InBonus => context == Context.MiniGame;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        MaxPos = slotManager.GetBetCount();
    }

    public override void Activate()
    {
        if (InBonus)
            currentPageIndex = 0;
        base.Activate();
        if (currentPageIndex == 0)
        {
            currentPos = slotManager.GetCurrentBetIndex();
            UpdateUI();
        }
        else
        {
            currentPos = MaxPos;
        }
    }

    // The bonus pays by the bet level that the ring shows, so it cannot be stepped while the bonus runs.
    public override void OnInfoNextClick()
    {
        if (InBonus)
            return;

        if (currentPageIndex == 0 && currentPos < MaxPos - 1)
        {
            currentPos++;
            UpdateUI();
        }
        else if (currentPageIndex == 0)
        {
            currentPos = MaxPos;
            base.OnInfoNextClick();
        }
        else
        {
            base.OnInfoNextClick();
            if (currentPageIndex != 0)
                return;

            currentPos = 0;
            UpdateUI();
        }
    }

    public override void OnInfoPreviousClick()
    {
        if (InBonus)
            return;

        if (currentPageIndex == 0 && currentPos > 0 && currentPos < MaxPos)
        {
            currentPos--;
            UpdateUI();
        }
        else if (currentPageIndex == 0)
        {
            currentPos = MaxPos;
            base.OnInfoPreviousClick();
        }
        else
        {
            base.OnInfoPreviousClick();
            if (currentPageIndex != 0)
                return;

            currentPos = MaxPos - 1;
            UpdateUI();
        }
    }

    public int GetMultiplier() => currentPos >= 0 && currentPos < Multipliers.Count ? Multipliers[currentPos] : 1;

    public void UpdateUI()
    {
        StopRoutine(glow);
        glow = null;
        foreach (var light in NumberGlows)
            light.Deactivate();
        if (currentPos < Multipliers.Count)
            MultiplierText?.Text = "x" + Multipliers[currentPos];
        foreach (var payout in infoPages.ElementAtOrDefault(currentPageIndex)?.payoutTexts ?? [])
            payout.SetTextValue(currentPos, slotManager.GetCurrentLinesPlayed());
        if (currentPos < sliderPositions.Count)
            SliderBall?.Position = sliderPositions[currentPos];
        UpdateNumbers();
        UpdateSliders();
        if (!InBonus)
            glow = StartRoutine(GlowAll());
    }

    private IEnumerator<Wait> GlowAll()
    {
        yield return Wait.Seconds(GlowWait);
        foreach (var light in NumberGlows)
            light.Activate();
    }

    private void UpdateNumbers()
    {
        if (currentPos == Slider3UpdatePos)
        {
            Dispatch(Slider3UpdateValues);
            Show(Sprite450, Sprite700);
            foreach (var highlight in BackHighlights)
                Highlight(highlight, !InBonus);
        }
        else if (currentPos < Slider2UpdatePos)
        {
            Dispatch(NormalUpdateValues);
            Show(Sprite400, Sprite600);
            foreach (var highlight in BackHighlights)
                highlight.Deactivate();
        }
        else
        {
            Dispatch(Slider2UpdateValues);
            Show(Sprite450, Sprite600);
            foreach (var (index, highlight) in BackHighlights.Index())
            {
                if (index == BackHighlights.Count - 1)
                    highlight.Deactivate();
                else
                    Highlight(highlight, currentPos == Slider2UpdatePos && !InBonus);
            }
        }
    }

    private static void Highlight(BackHighlight highlight, bool animate)
    {
        highlight.GetComponents();
        highlight.componentObject!.Active = true;
        if (animate)
            highlight.StartAnimation();
    }

    private static void Dispatch(List<int>? prizes)
    {
        if (prizes is [var first, var second, ..])
            MiniGame_Dunmerro.UpdateWinValues.Dispatch(first, second);
    }

    private void Show(Sprite? small, Sprite? large)
    {
        if (small != null)
        {
            Img400_1?.Sprite = small;
            Img400_2?.Sprite = small;
        }

        if (large != null)
            Img600?.Sprite = large;
    }

    private void UpdateSliders()
    {
        if (SliderYellow == null || SliderOrange == null)
            return;

        if (currentPos == Slider3UpdatePos)
        {
            SliderYellow.Active = SliderOrange.Active = true;
            return;
        }

        SliderYellow.Active = currentPos >= Slider2UpdatePos;
        SliderOrange.Active = false;
    }
}
