namespace Lumenfall;

/// <summary>Paylines that the scene lays out itself.</summary>
public class ManualLinesManager : PaylineManager
{
    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        for (int index = 0; index < payLineObjects.Count; index++)
            payLineObjects[index].SetIndex(index);
    }

    /// <summary>For a scene's builder: takes every line under the parent, shown or not.</summary>
    public void GetPayLines()
    {
        if (PaylinesParent == null)
        {
            Log.Error("No payline Parent Set, Please attach reference to payline parent");
            return;
        }

        payLineObjects = PaylinesParent.GetAllInChildren<PayLine>(includeInactive: true);
        payLineObjects.ForEach(line => line.GetPolyline());
    }
}
