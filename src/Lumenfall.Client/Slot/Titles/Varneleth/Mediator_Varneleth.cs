/*
 * Gives this title its own mediator type, adding nothing to BaseMediator.
 */
namespace Lumenfall.Varneleth;

public sealed class Mediator_Varneleth : BaseMediator;
