namespace Lumenfall.Plinko;

/// <summary>The state of a Plinko game.</summary>
public class GameManager : Behaviour
{
    public enum RISK { Low, Medium, High }
}
