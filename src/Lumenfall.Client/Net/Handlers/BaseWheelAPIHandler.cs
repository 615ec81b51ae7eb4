namespace Lumenfall;

/// <summary>Asks the server to spin one of the lobby's prize wheels.</summary>
/// <param name="wheel">The wheel whose clicks it answers.</param>
/// <param name="answered">Where the result goes.</param>
public abstract class BaseWheelAPIHandler<TReply>(BonusWheelController.BonusType wheel, LFEvent<TReply> answered) : BaseAPIClient
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Bonus.OnWheelSpinClick.AddListener(OnWheelSpinClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Bonus.OnWheelSpinClick.RemoveListener(OnWheelSpinClick);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        if (TryRead<TReply>(response, out var reply))
            answered.Dispatch(reply);
    }

    protected override void OnNetworkError(WebResponse response) => Resend(() => OnWheelSpinClick(wheel));

    private void OnWheelSpinClick(BonusWheelController.BonusType bonusType)
    {
        if (bonusType == wheel && IsDefined(Url, "No Wheel Spin End point Defined"))
            Send(WebService.RequestType.POST, Url);
    }
}
