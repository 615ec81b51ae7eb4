/*
 * Holds back a cashback award until the play that earned it has finished, then shows it in a
 * popup. Sending a spin or keno request clears the amount and the stored "shown" preference, the
 * reply fills in the amount, and a later ready state opens the popup through ShowIfDue. The
 * preference is set once the popup has fully opened, so further ready states after the same play
 * do not open it again. Slots and keno share these steps and differ only in the events that start
 * them.
 */
using Lumenfall.Keno;
using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>Pops up the cashback bonus that came with a spin or a keno draw, once the game is idle again.</summary>
public class ClassicBonusController : MainMenuComponent
{
    private const PreferenceManager.PreferenceKey ShownKey = PreferenceManager.PreferenceKey.ClassicCashbackBonusAwarded;
    private const float AutoCloseSeconds = 1;
    private const float TestValue = 20;

    public float tweenTime = 0.8f;
    public Node? panel;

    private float bonusValue;
    private Context context = Context.None;
    private AutoMode autoMode = AutoMode.Disabled;
    /// <summary>
    /// Not null while the popup is growing; Deactivate does nothing during that time.
    /// </summary>
    private Tween? popIn;

    public override void Activate()
    {
        base.Activate();
        text?.Text = LobbyText.Plain(bonusValue);
        if (panel == null)
            return;

        // Cancels an automatic close still pending from an earlier showing, and then any running
        // tween, so that neither works against the new pop-in.
        StopAllRoutines();
        panel.KillTweens();
        panel.Scale = Vector2.Zero;
        popIn = panel.ScaleTo(1, tweenTime).Eased(Ease.OutBack).OnComplete(OnPoppedIn);
    }

    public override void Deactivate()
    {
        // The base is deactivated only when the shrinking ends; doing it at once would cut the
        // animation short.
        if (panel != null && popIn == null)
            panel.ScaleTo(0, tweenTime).Eased(Ease.InBack).OnComplete(base.Deactivate);
    }

    /// <summary>
    /// Only sets an amount and clears the preference; the popup itself waits for the next ready
    /// state.
    /// </summary>
    public void Test() => Expect(TestValue);

    protected override void OnEnable()
    {
        Events.Slot.OnSlotStateUpdated.AddListener(OnSlotStateUpdated);
        Events.Slot.OnContextUpdated.AddListener(OnContextUpdated);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.UI.OnAutoClick.AddListener(OnAutoClick);
        Events.Keno.OnKenoStateUpdated.AddListener(OnKenoStateUpdated);
        Events.Keno.API.Request.OnPlayKenoAPI.AddListener(OnPlayKenoAPI);
        Events.Keno.API.Response.OnKenoResponse.AddListener(OnKenoResponse);
        Events.Keno.UI.OnAutoClick.AddListener(OnAutoClick);
    }

    protected override void OnDisable()
    {
        Events.Slot.OnSlotStateUpdated.RemoveListener(OnSlotStateUpdated);
        Events.Slot.OnContextUpdated.RemoveListener(OnContextUpdated);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.UI.OnAutoClick.RemoveListener(OnAutoClick);
        Events.Keno.OnKenoStateUpdated.RemoveListener(OnKenoStateUpdated);
        Events.Keno.API.Request.OnPlayKenoAPI.RemoveListener(OnPlayKenoAPI);
        Events.Keno.API.Response.OnKenoResponse.RemoveListener(OnKenoResponse);
        Events.Keno.UI.OnAutoClick.RemoveListener(OnAutoClick);
    }

    private void OnPoppedIn()
    {
        PreferenceManager.SetPreference(ShownKey, true);
        // Must be cleared before the player or the delayed call can close the popup.
        popIn = null;
        if (autoMode == AutoMode.Enabled)
            this.DelayCall(AutoCloseSeconds, Deactivate);
    }

    private void OnContextUpdated(Context value) => context = value;

    private void OnAutoClick(AutoMode mode) => autoMode = mode;

    private void OnSpinRequestSent() => Expect(0);

    private void OnPlayKenoAPI(RequestData_Keno request) => Expect(0);

    private void Expect(float amount)
    {
        // Zero drops the award of the previous play, so a reply without a bonus leaves nothing to
        // show.
        bonusValue = amount;

        // Every play comes through here, and a preference is a file.
        if (PreferenceManager.GetBoolPreference(ShownKey))
            PreferenceManager.SetPreference(ShownKey, false);
    }

    private void OnSpinResultReceived(WebResponse response)
    {
        try
        {
            var reply = JsonConvert.DeserializeObject<SpinResponse>(response.result ?? "", SlotSingleton.Instance.serializerSettings);
            // A part missing anywhere along this chain reaches Award as null.
            Award(reply?.data?.bonusData?.awarded_bonus_amount);
        }
        catch (JsonException failure)
        {
            ColorDebug.Log($"Unable to parse\n{failure.Message}");
        }
    }

    private void OnKenoResponse(KenoPlayResponse? reply) => Award(reply?.data?.bonusData?.awarded_bonus_amount);

    private void Award(float? amount)
    {
        // A comparison with null is false, so a missing amount is ignored just like zero or a
        // negative one, and bonusValue stays as Expect left it.
        if (amount > 0)
            bonusValue = amount.Value;
    }

    private void OnSlotStateUpdated(SlotState state)
    {
        // Being ready in another context does not count. The award is kept until a ready state
        // arrives while the context is Main, since a context change alone does not trigger the
        // check.
        if (state == SlotState.ReadyToSpin && context == Context.Main)
            ShowIfDue();
    }

    private void OnKenoStateUpdated(KenoState state)
    {
        if (state == KenoState.Ready)
            ShowIfDue();
    }

    private void ShowIfDue()
    {
        if (bonusValue > 0 && !PreferenceManager.GetBoolPreference(ShownKey))
            Activate();
    }
}
