/*
 * Moves the node by speed units a second along each held axis; opposite keys cancel out, and an
 * arrow with its matching letter counts once.
 */
namespace Lumenfall.Sandbox;

/// <summary>Steers its node with the arrow keys or WASD.</summary>
public class MoveImage : Behaviour
{
    public float speed = 2;

    protected override void OnUpdate()
    {
        var way = new Vector2(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S));
        Node.Position += way * speed * Clock.DeltaTime;
    }

    private static int Held(Key arrow, Key letter) => Input.KeyHeld(arrow) || Input.KeyHeld(letter) ? 1 : 0;
}
