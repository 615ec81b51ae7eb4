namespace Lumenfall.Keno.Alvenesk;

/// <summary>Throws a coin for each drawn number. A number that counts towards free picks has a coin of its own.</summary>
public class ResultController_Alvenesk : ResultController
{
    private const float LeadInSeconds = 0.1f;

    public Sprite NormalSprite = null!;
    public Sprite FreeSpinSprite = null!;

    protected override void OnPlayResultReceived(KenoPlayResponse response)
    {
        base.OnPlayResultReceived(response);
        StartDrops(reportsDrops: true, Wait.Seconds(LeadInSeconds));
    }

    protected override ResultNumber? ActivateResultNumber(int index, int value)
    {
        if (resultNumbers.ElementAtOrDefault(index) is ResultNumber_Alvenesk coin)
            coin.SetSprite(playResponse.data.FreeSpinSlots.Contains(value) ? FreeSpinSprite : NormalSprite);

        return base.ActivateResultNumber(index, value);
    }

    protected override void OnStopClick()
    {
        base.OnStopClick();
        waitForDrop = 0;
    }
}
