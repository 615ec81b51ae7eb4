/*
 * Slides one ship along X between three places: initialPosition, midPosition, which the ship game
 * sets for each fleet, and finalPosition. A click only dispatches the ship's index, and the ship
 * game decides whether it counts. A round runs ShipEnter, Enable, Disable with SetAmount, ShipExit
 * and then ResetShip.
 */
namespace Lumenfall.Galdorin;

/// <summary>One ship of the pick: it sails in, carries an amount and sails out.</summary>
public sealed class Ship : UIComponent
{
    public Vector2 initialPosition;
    public Button btn = null!;
    public float midPosition;
    public float finalPosition;
    public int index;
    public Label amountText = null!;
    public Action<string> playCue = _ => { };

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        amountText.Node.Active = false;
        // Read from where the node stands now, so the ship must be placed before Initialize;
        // ResetShip brings it back here.
        initialPosition = Node.Position;
        // Cleared first, so that initializing again doesn't make one click dispatch twice.
        btn.OnClick.Clear();
        btn.OnClick.Add(OnClick);
        // Stays unclickable until the ship game enables the whole fleet.
        Disable();
    }

    public override void Enable()
    {
        base.Enable();
        btn.Interactable = true;
    }

    public override void Disable()
    {
        base.Disable();
        btn.Interactable = false;
    }

    public void SetAmount(int amount, TextStyle material)
    {
        amountText.Node.Active = true;
        amountText.Text = $"{amount}";
        amountText.Style = material;
        amountText.Node.PunchScale(0.3f, 0.4f, vibrato: 3);
    }

    public void ResetShip(TextStyle material)
    {
        // The tween has to stop before the position is restored, or it would carry the ship off
        // again.
        Node.KillTweens();
        amountText.Style = material;
        amountText.Node.Active = false;
        Node.Position = initialPosition;
    }

    public void ShipEnter(float time)
    {
        Node.MoveXTo(midPosition, time).Eased(Ease.OutQuad);
        playCue("ShipEnter");
    }

    public void ShipExit(float time)
    {
        Node.MoveXTo(finalPosition, time).Eased(Ease.InQuad);
        playCue("ShipExit");
    }

    public void OnClick() => GaldorinMiniGameEvents.OnShipClicked.Dispatch(index);

    public int GetIndex() => index;
}
