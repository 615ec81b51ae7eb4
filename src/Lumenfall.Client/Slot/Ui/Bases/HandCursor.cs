namespace Lumenfall;

/// <summary>Names a pointer picture for a control. The game is played by touch, so nothing shows it.</summary>
public class HandCursor : Behaviour
{
    public Sprite? handTexture;
}
