/*
 * Redraws the ring page for the bet level in currentPos. ShowLevel moves the ball, then picks one
 * of three prize tiers, which sets the pictures, the highlights and the coloured parts of the
 * track together. It also sends the tier's prizes to MiniGame_Dunmerro through a static event, so
 * that the bonus pays what the page shows. Outside the bonus, all ring lights come on after a
 * short wait.
 */
namespace Lumenfall;

/// <summary>
/// The pay table, whose first page holds the prize ring. That page steps through the bet levels before the pay table turns to
/// its next page, and shows each level's multiplier and bet-dependent prizes.
/// </summary>
public sealed class InfoController_Dunmerro : BetLevelInfoController
{
    public Node? SliderYellow;
    public Node? SliderOrange;
    public Node? SliderBall;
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
    /// <summary>
    /// Each tier's list holds two prizes: the first for the two smaller pictures, the second for
    /// the large one.
    /// </summary>
    public List<int>? NormalUpdateValues;
    public List<int>? Slider2UpdateValues;
    public List<int>? Slider3UpdateValues;
    public List<Vector2> sliderPositions = [];
    public List<BackHighlight> BackHighlights = [];
    public List<NumberGlow> NumberGlows = [];

    private Routine? glow;

    protected override void ShowLevel()
    {
        // A wait left from the previous level would light the ring at the wrong moment, so it is
        // stopped before the lights go out.
        StopRoutine(glow);
        glow = null;
        foreach (var light in NumberGlows)
            light.Deactivate();
        if (currentPos < sliderPositions.Count)
            SliderBall?.Position = sliderPositions[currentPos];
        UpdateNumbers();
        UpdateSliders();
        // In the bonus the running light uses these same lights, so they are left dark for it.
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
        // With slider positions 2 and 4, levels 0 and 1 take the normal tier, 2 and 3 the second,
        // and 4 the third.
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
                // The second tier raises only the two smaller prizes, so the third one's highlight
                // stays off. The others remain visible through the tier, but their animation
                // starts only at its first level.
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
        // A null list or one with fewer than two prizes sends nothing, and the bonus keeps the
        // prizes it had.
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

        // The yellow part stays on in the third tier, where the orange part joins it.
        SliderYellow.Active = currentPos >= Slider2UpdatePos;
        SliderOrange.Active = false;
    }
}
