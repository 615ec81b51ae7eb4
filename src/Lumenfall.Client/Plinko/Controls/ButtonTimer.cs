/*
 * Turns the button off when the component is disabled and on each press, and back on after a
 * delay. A delayed call from OnEnable covers the first case, the timer in OnUpdate the second.
 */
namespace Lumenfall.Plinko;

/// <summary>Keeps a button from answering for a moment after it appears and after each press.</summary>
public class ButtonTimer : Behaviour
{
    public Button button = null!;
    public float onClickDelay;
    public float onEnableDelay;

    private bool onClickPress;
    private float timer;

    protected override void OnEnable()
    {
        button.OnClick.Add(OnClick);
        this.DelayCall(onEnableDelay, () => button.Interactable = true);
    }

    protected override void OnUpdate()
    {
        if (!onClickPress)
            return;

        // Time adds up only while a press is pending: with a delay of 0.5 and steps of 0.2, the
        // button returns on the third step, at 0.6.
        timer += Clock.DeltaTime;
        if (timer > onClickDelay)
            (button.Interactable, onClickPress, timer) = (true, false, 0);
    }

    protected override void OnDisable()
    {
        button.Interactable = false;
        button.OnClick.Remove(OnClick);
    }

    private void OnClick() => (onClickPress, button.Interactable) = (true, false);
}
