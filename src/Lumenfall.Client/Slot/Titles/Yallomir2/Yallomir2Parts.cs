/*
 * Gives the title its own mediator and component manager types, without added members.
 */
namespace Lumenfall.Yallomir2;

public sealed class Mediator_Yallomir2 : BaseMediator;

public sealed class ComponentManager_Yallomir2 : BaseComponentManager;
