namespace Lumenfall;

/// <summary>Sets the highest bet.</summary>
public class MaxBetButton : BetLimitButton
{
    public override void OnClick() => Events.UI.OnMaxBetClick.Dispatch();
}
