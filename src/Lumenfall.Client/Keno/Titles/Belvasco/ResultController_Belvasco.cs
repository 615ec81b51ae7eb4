namespace Lumenfall.Keno.Belvasco;

/// <summary>Shows the drawn numbers one after another, with no lead-in.</summary>
public class ResultController_Belvasco : ResultController
{
    protected override void OnPlayResultReceived(KenoPlayResponse response)
    {
        base.OnPlayResultReceived(response);
        StartDrops(reportsDrops: true);
    }

    protected override void OnStopClick()
    {
        base.OnStopClick();
        waitForDrop = 0;
    }
}
