namespace Lumenfall.Noventhal;

/// <summary>Clover and gold on one line, with the nudge.</summary>
public sealed class NoventhalScene() : NudgeScene("Noventhal")
{
    protected override BaseMediator NewMediator() => new Mediator_Noventhal();
}

public sealed class Mediator_Noventhal : BaseMediator;
