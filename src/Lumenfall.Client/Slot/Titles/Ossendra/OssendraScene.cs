namespace Lumenfall;

/// <summary>Sevens and bars on one line, with reels that can stop between symbols.</summary>
public sealed class OssendraScene() : SlotScene("Ossendra")
{
    protected override BaseMediator NewMediator() => new Mediator_Ossendra();
}

public sealed class Mediator_Ossendra : BaseMediator;
