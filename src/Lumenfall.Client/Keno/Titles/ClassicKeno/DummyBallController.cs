/*
 * Gives each idle ball a random number when the UI has loaded, and hides the balls when a play
 * starts waiting for its result. Nothing here shows them again until the UI loads anew.
 */
namespace Lumenfall.Keno.ClassicKeno;

/// <summary>Fills the case with idle balls until the first play.</summary>
public class DummyBallController : KenoUIComponent
{
    private const int HighestNumber = 79;

    public List<ResultNumber> dummyNumbers = [];

    private readonly List<int> values = [];

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        InitializeAll(dummyNumbers);
        values.Clear();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnUILoaded, OnUILoaded);
    }

    protected override void OnGameStateUpdated()
    {
        if (kenoState == KenoState.WaitingForResult)
            dummyNumbers.ForEach(ball => ball.Deactivate());
    }

    private void OnUILoaded()
    {
        foreach (var ball in dummyNumbers)
        {
            // Numbers already given are left out, so no two balls match: after 5 and 12, the pick
            // is among the other 77. This needs no more than 79 balls per initialization.
            int number = Rng.Pick([.. Enumerable.Range(1, HighestNumber).Except(values)]);
            values.Add(number);
            ball.SetValue(number);
            ball.Activate();
        }
    }
}
