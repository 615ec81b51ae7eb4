namespace Lumenfall.Keno;

/// <summary>Replaces the picks with random ones.</summary>
public class QuickPickButton : BetweenRoundsButton
{
    public override void OnClick() => Events.Keno.UI.OnQuickPickClick.Dispatch();
}
