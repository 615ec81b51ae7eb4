namespace Lumenfall.Practice;

/// <summary>A call that waits on the server's clock.</summary>
public sealed class ServerTimer
{
    internal ServerTimer(Action action, TimeSpan? period) => (Action, Period) = (action, period);

    internal Action? Action { get; private set; }

    internal TimeSpan? Period { get; }

    public void Cancel() => Action = null;
}
