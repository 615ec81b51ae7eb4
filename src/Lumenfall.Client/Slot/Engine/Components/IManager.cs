namespace Lumenfall;

/// <summary>Gives a component its owning manager.</summary>
public interface IManager<T>
{
    T GetManager();
}
