namespace Lumenfall.Kestolane;

/// <summary>A number wheel that turns to the division it is given. It sits below a canvas; its lengths are world units.</summary>
public sealed class WheelHandler : Behaviour
{
    public const string StopCue = "UltraWheelBonusSelected";

    private const float SlowLoopFactor = 1.5f;
    private const int Dips = 3;
    private const float TextFlightSeconds = 0.5f;
    private const float TextFadeSeconds = 1;
    private const float BlinkSeconds = 0.4f;
    private const float BlinkDelay = 1;
    private const float TextTweenSeconds = 4;

    /// <summary>Any wheel has finished; it carries that wheel's <see cref="wheelIndex"/>.</summary>
    public static readonly LFEvent<int> onWheelRotated = new();

    public Color disabledColor = new(0.4f, 0.4f, 0.45f);
    public int wheelIndex;

    /// <summary>Seconds for one fast turn, and for the last, partial one.</summary>
    public float rotationTime = 2;
    public float rotationTimeSlow = 4;

    public int initialLoops = 13;
    public int slowLoops = 5;
    public float arrowMoveOffset = 0.3f;
    public float arrowMoveTime = 0.4f;

    /// <summary>Seconds that the wheel takes to slide on or off the screen.</summary>
    public float moveTweenTime = 1;

    /// <summary>The range of the other values on a wheel without a table.</summary>
    public int minWinValue = 60;
    public int maxWinValue = 500;

    public WheelTextSorter wheelTextSorter = null!;
    public Node rotateWheelObj = null!;
    public Node? arrow;
    public List<Image> wheelImages = [];
    public List<Node> lightSprites = [];
    public Node? winGlow;

    /// <summary>Shows the value won on a wheel without an arrow.</summary>
    public Label? centerText;

    private Tween? arrowTween;
    private Tween? spinTween;
    private int winValue;

    private float WinningPose => wheelTextSorter.angleDiff * wheelTextSorter.winIndex;

    /// <summary>Lays out a row of the table, to stop on one of its columns; without a table, to stop on the win.</summary>
    public void SetupWheel(int win, int[,]? table = null, int reelIndex = 0, int winIndex = 0)
    {
        Rest(Color.White);
        centerText?.Node.Active = false;
        if (table != null)
            winValue = table[reelIndex, winIndex];
        wheelTextSorter.InstantiateTexts(minWinValue, maxWinValue, win, table, reelIndex, winIndex);
    }

    public void DisableWheel()
    {
        Rest(disabledColor);
        wheelTextSorter.InstantiateTexts(minWinValue, maxWinValue, maxWinValue / 2, null, 0, 0);
        wheelTextSorter.SetTextColor(disabledColor);
        arrowTween?.Kill();
    }

    public void StartWheel()
    {
        ColorDebug.Log("STARTING WHEEL " + wheelIndex);
        wheelTextSorter.SetTextColor(wheelTextSorter.textColor);
        ToggleLights(true);
        Turn(360 * initialLoops, rotationTime * initialLoops, TurnSlowly);
    }

    public void Stop()
    {
        if (spinTween == null)
            return;
        spinTween.Kill();
        rotateWheelObj.Angle = WinningPose;
        OnWheelRotationComplete();
    }

    public void OnWheelRotationComplete()
    {
        spinTween = null;
        ToggleLights(false);
        SlotSingleton.Existing?.AudioPlayer.Play(StopCue);
        if (arrow != null)
            DipArrow(arrow);
        else if (centerText != null)
            ShowValue(centerText);
        else
            this.DelayCall(Dips * arrowMoveTime, OnWheelStopped);
        winGlow?.Active = true;
    }

    public void OnWheelStopped() => onWheelRotated.Dispatch(wheelIndex);

    public void OnTextTween() => this.DelayCall(TextTweenSeconds, OnWheelStopped);

    public void StartTextTween() => centerText?.FadeTo(0, BlinkSeconds).After(BlinkDelay).Looped(-1, LoopType.Yoyo);

    public void SetWheelColor(Color color) => wheelImages.ForEach(image => image.Color = color);

    public void ToggleLights(bool on) => lightSprites.ForEach(light => light.Active = on);

    private void Rest(Color color)
    {
        winGlow?.Active = false;
        ToggleLights(false);
        spinTween?.Kill();
        spinTween = null;
        rotateWheelObj.Angle = 0;
        SetWheelColor(color);
    }

    private void TurnSlowly() => Turn(360 * slowLoops, SlowLoopFactor * rotationTime * slowLoops, TurnToWin);

    private void TurnToWin() => Turn(wheelTextSorter.GetWinningAngle(), rotationTimeSlow, OnWheelRotationComplete);

    private void Turn(float clockwise, float seconds, Action then) =>
        spinTween = rotateWheelObj.RotateBy(-clockwise, seconds).Eased(Ease.Linear).OnComplete(then);

    private void DipArrow(Node pointer) => arrowTween = pointer
        .MoveYTo(pointer.Y - arrowMoveOffset * Screen.PixelsPerUnit, arrowMoveTime)
        .Eased(Ease.Linear).Looped(2 * Dips, LoopType.Yoyo).OnComplete(OnWheelStopped);

    private void ShowValue(Label text)
    {
        text.Text = winValue.ToString();
        text.Alpha = 0;
        text.Node.Y = wheelTextSorter.circleRadius * Screen.PixelsPerUnit;
        text.Node.Scale = Vector2.Zero;
        text.Node.Active = true;
        text.Node.MoveYTo(0, TextFlightSeconds);
        text.Node.ScaleTo(1, TextFlightSeconds);
        text.FadeTo(1, TextFadeSeconds).OnComplete(OnWheelStopped);
    }
}
