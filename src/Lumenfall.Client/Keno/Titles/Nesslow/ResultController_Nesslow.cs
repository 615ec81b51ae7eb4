namespace Lumenfall.Keno.Nesslow;

/// <summary>Drops one ball for each drawn number into the tube, once the last draw has had time to fall out.</summary>
public class ResultController_Nesslow : ResultController
{
    private const float LeadInSeconds = 1;

    protected override void OnPlayResultReceived(KenoPlayResponse response)
    {
        base.OnPlayResultReceived(response);
        StartDrops(reportsDrops: false, Wait.Seconds(LeadInSeconds));
    }

    protected override void OnStopClick()
    {
        base.OnStopClick();
        waitForDrop = gap / ResultNumber_Nesslow.StopSpeed;
    }
}
