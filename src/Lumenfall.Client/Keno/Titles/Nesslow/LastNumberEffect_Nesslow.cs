namespace Lumenfall.Keno.Nesslow;

/// <summary>Clear card always takes the special marker off, and quick pick the faded one.</summary>
public class LastNumberEffect_Nesslow : LastNumberEffect
{
    protected override void OnClearCardClick()
    {
        base.OnClearCardClick();
        ToggleSpecialSprite(false);
    }

    protected override void OnQuickPickClick()
    {
        base.OnQuickPickClick();
        ToggleFadedSprite(false);
    }
}
