namespace Lumenfall.Keno;

/// <summary>Leaves the game for the lobby.</summary>
public class HomeButton : BetweenRoundsButton
{
    public override void OnClick() => Events.UI.OnChangeGameClick.Dispatch();
}
