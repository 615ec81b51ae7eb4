namespace Lumenfall;

/// <summary>Steps the lines played from the bar. It keeps the template's look in every theme.</summary>
public class LinesButton : LineCountButton
{
    public override void OnClick() => Events.UI.OnIncrementLinesClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        ShowEnabledOrDisable(linesMode == LinesMode.Variable && IsReadyInMain);
    }
}
