namespace Lumenfall.Sandbox;

/// <summary>Logs the clicked graphics whose parent is named "box".</summary>
public class EventBubbler : ClickThroughArea
{
    protected override void OnHit(Node hit, int hitCount)
    {
        if (hit.Parent?.Name == "box")
            Log.Info($"{hit.Name} >> {hitCount}");
    }
}
