namespace Lumenfall;

/// <summary>Shows an effect if the scene starts within its season.</summary>
public abstract class SeasonalEffect : Behaviour
{
    public Node Effect = null!;
    public int startMonth;
    public int startDate;
    public int durationInDays;

    /// <summary>In UTC.</summary>
    protected abstract DateTime Begin { get; }

    protected abstract DateTime End { get; }

    protected override void OnStart() => Effect.Active = Begin <= Clock.UtcNow && Clock.UtcNow <= End;
}
