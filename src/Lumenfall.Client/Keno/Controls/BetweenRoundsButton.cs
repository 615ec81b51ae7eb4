namespace Lumenfall.Keno;

/// <summary>A button that works only between paid rounds, with auto play off.</summary>
public abstract class BetweenRoundsButton : BaseButton
{
    protected bool IsBetweenRounds => IsReadyInMain && manager.GetAutoMode() == AutoMode.Disabled;

    protected virtual void OnInSufficientFunds(AutoMode mode) => Show(usable: true);

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Credits.OnInSufficientFunds, OnInSufficientFunds);

        // Auto play may be switched off while the game is already Ready, and then no change of state follows.
        Listen(Events.Keno.Game.OnAutoModeChanged, _ => OnGameStateUpdated());
    }

    protected override void OnGameStateUpdated() => SetUsable(IsBetweenRounds);
}
