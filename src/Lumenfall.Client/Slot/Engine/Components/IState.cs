namespace Lumenfall;

/// <summary>Tells where a game's round stands.</summary>
public interface IState<T>
{
    T GetState();
}
