namespace Lumenfall;

/// <summary>Yorvell's controls are the common ones.</summary>
public sealed class Mediator_Yorvell : BaseMediator;
