namespace Lumenfall.Estravin;

/// <summary>The relic wheel: each time it is shown it turns through whole turns to the item set for it, and shows that item.</summary>
public sealed class WheelRotation : BaseBehaviour
{
    private const float StartDelay = 2;
    private const float ShowDelay = 0.2f;

    public Node? Wheel;

    /// <summary>Item k is at list position k - 1.</summary>
    public List<Node> spinItems = [];

    /// <summary>What the side panel shows while no item is chosen.</summary>
    public Node? Waiting;

    public MiniGameHandler_Estravin MiniGameHandler = null!;
    public int TotalItem;

    /// <summary>The item that the wheel stops on, counted from 1.</summary>
    public int itemNumber;

    /// <summary>The turn's whole turns, and its seconds.</summary>
    public int randomTime;

    public float anglePerItem;
    public bool IsSpinning;
    public bool isStopped;

    public readonly Signal OnItemShown = new();

    protected override void OnStart()
    {
        if (Wheel == null)
            ColorDebug.LogError("Assign Wheel Reference");
        else
            Wheel.Angle = 0;
        IsSpinning = false;

        // A whole-number quotient, as the wheel's art expects: seven items are 51 degrees apart.
        anglePerItem = 360 / TotalItem;
    }

    protected override void OnEnable()
    {
        HideItems();
        this.DelayCall(StartDelay, RotateTheWheel);
    }

    // The last bonus's item would otherwise stand in the panel until the wheel starts again.
    private void HideItems()
    {
        foreach (var item in spinItems)
            item.Active = false;
        Waiting?.Active = true;
    }

    private void RotateTheWheel()
    {
        HideItems();
        if (Wheel == null)
            return;

        Wheel.Angle = 0;
        IsSpinning = true;
        isStopped = false;
        Wheel.RotateTo(anglePerItem * itemNumber - 360 * randomTime, randomTime).Eased(Ease.Linear);
        this.DelayCall(randomTime + ShowDelay, ShowItem);
    }

    private void ShowItem()
    {
        IsSpinning = false;
        isStopped = true;
        spinItems.ElementAtOrDefault(itemNumber - 1)?.Active = true;
        Waiting?.Active = false;
        OnItemShown.Invoke();
        MiniGameHandler.EndMiniGame(0);
    }
}
