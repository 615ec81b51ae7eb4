namespace Lumenfall.Keno;

/// <summary>The root of the UI: it holds the controls' sounds and darkens the screen when the player leaves.</summary>
public class KenoUIObjectManager : KenoManagerComponent
{
    private const float FadeSeconds = 0.2f;

    public SoundController_Keno.ContainerWrapper platformSoundData;

    /// <summary>Covers the screen and lets presses through.</summary>
    public Image? Blocker;

    protected override void OnCreate() => Blocker?.Alpha = 0;

    protected override void OnEnable() => Events.UI.OnChangeGameClick.AddListener(FadeOut);

    protected override void OnDisable() => Events.UI.OnChangeGameClick.RemoveListener(FadeOut);

    private void FadeOut() => Blocker?.FadeTo(1, FadeSeconds).Eased(Ease.Linear);
}
