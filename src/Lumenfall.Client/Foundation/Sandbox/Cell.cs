namespace Lumenfall.Sandbox;

/// <summary>A cell of the demonstration board.</summary>
public class Cell : Behaviour
{
    public int index;
}
