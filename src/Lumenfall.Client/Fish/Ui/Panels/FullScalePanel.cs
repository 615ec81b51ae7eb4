namespace Lumenfall.Fish;

/// <summary>Marks a panel that covers the game, so that nothing is shot or tapped beneath it.</summary>
public sealed class FullScalePanel : Behaviour
{
    protected override void OnEnable() => Events_Fish.Game.OnFullScalePanelToggle.Dispatch(true);

    protected override void OnDisable() => Events_Fish.Game.OnFullScalePanelToggle.Dispatch(false);
}
