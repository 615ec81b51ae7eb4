namespace Lumenfall;

/// <summary>A game component that is handed its manager, context and state.</summary>
public interface IBehaviour<M, C, S>
{
    void Initialize(IManager<M> manager, IContext<C> context, IState<S> state);
}
