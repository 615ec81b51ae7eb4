namespace Lumenfall;

/// <summary>Tells what a game is playing or showing, and what came before.</summary>
public interface IContext<T>
{
    T GetContext();

    T GetLastContext();
}
