namespace Lumenfall;

/// <summary>One flower wheel: it turns, without easing, to the slot of the server's value.</summary>
public sealed class WheelRotation_Holbrenn : Behaviour
{
    /// <summary>The value that slots 0 to 5 of the wheel carry.</summary>
    public static readonly int[] SlotValues = [1, 6, 3, 5, 2, 4];

    private static readonly int[] SlotOfValue = [0, 4, 2, 5, 3, 1];

    public Node? Wheel;
    public Label? resultText;
    public MiniGameHandler_Holbrenn miniGameHandler = null!;

    /// <summary>The turn's length in seconds, and its number of whole turns.</summary>
    public int randomTime = 4;

    public float anglePerItem;
    public int wheelNumber;
    public int NumberFromServer;
    public bool IsSpinning;
    public bool isStopped;

    public void SetRequiredNumber()
    {
        ColorDebug.Log("RequiredNumberFromServer " + NumberFromServer);

        // The last bonus's value must not show on the wheel while it turns for this one.
        resultText?.Text = "";
        if (NumberFromServer is >= 1 and <= 6)
            wheelNumber = SlotOfValue[NumberFromServer - 1];
    }

    public void RotateWheel()
    {
        ColorDebug.Log("wheelNumber   " + wheelNumber);
        float angle = anglePerItem * wheelNumber + 360f * randomTime;
        StartRoutine(SpinTheWheel(angle));
    }

    private IEnumerator<Wait> SpinTheWheel(float angle)
    {
        if (Wheel != null)
        {
            IsSpinning = true;
            isStopped = false;
            float start = Wheel.Angle;
            float elapsed = 0;
            while (elapsed < randomTime)
            {
                Wheel.Angle = start - (start + angle) * elapsed / randomTime;
                elapsed += Clock.DeltaTime;
                yield return Wait.NextFrame;
            }

            Wheel.Angle = -angle;
            IsSpinning = false;
            isStopped = true;
        }

        int value = SlotValues[wheelNumber];
        resultText?.Text = "X" + value;
        miniGameHandler.CalculateResults(value);
    }

    protected override void OnStart() => anglePerItem = 60;
}
