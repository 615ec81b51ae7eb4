/*
 * Shows the two level buttons in three contexts and leaves it to the base whether they can be
 * pressed, so they may be visible yet unusable.
 */
namespace Lumenfall.Keno;

/// <summary>Steps the bet level.</summary>
public abstract class LevelButton : BetweenRoundsButton
{
    protected override void OnGameStateUpdated()
    {
        SetShown(context is KenoContext.Main or KenoContext.FreeSpin or KenoContext.BuyTime);
        base.OnGameStateUpdated();
    }
}

public class LevelUpButton : LevelButton
{
    public override void OnClick() => Events.Keno.UI.OnLevelUpClick.Dispatch();
}

public class LevelDownButton : LevelButton
{
    public override void OnClick() => Events.Keno.UI.OnLevelDownClick.Dispatch();
}
