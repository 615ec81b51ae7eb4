namespace Lumenfall.Brindlow;

/// <summary>The surface over the table that takes taps: it offers the point 2 units above the tapped spot.</summary>
public sealed class CoinDispatchPosition : Behaviour, IPickListener
{
    public static readonly LFEvent<Vector3> onTouchPosition = new();

    private static readonly Vector3 DropHeight = new(0, 2, 0);

    public void OnPicked()
    {
        // A press on the HUD is the HUD's.
        if (Input.PointerOverUi || Physics3D.RayThrough(Input.Pointer) is not { } ray || Physics3D.Cast(ray) is not { } hit)
            return;
        if (GameManager.Instant is { } game && game.loginPlayerManager.Amount >= game.loginPlayerManager.selectedBet)
            onTouchPosition.Dispatch(hit.Point + DropHeight);
    }
}
