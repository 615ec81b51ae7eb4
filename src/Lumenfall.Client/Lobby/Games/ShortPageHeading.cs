namespace Lumenfall;

/// <summary>
/// Gives a page whose tiles make a single row a heading above them, and lowers the row under it, so that a category of a few
/// games does not leave most of its page empty.
/// </summary>
/// <param name="tiles">The parent of the page's tiles.</param>
/// <param name="heading">Shown while the tiles make one row.</param>
/// <param name="columns">The tiles in a row.</param>
/// <param name="drop">How far the row goes down while the heading shows.</param>
public sealed class ShortPageHeading(Node tiles, Node heading, int columns, float drop) : Behaviour
{
    protected override void OnLateUpdate()
    {
        int shown = 0;
        for (int i = 0; i < tiles.Children.Count; i++)
        {
            if (tiles.Children[i].Active)
                shown++;
        }

        bool single = shown is > 0 && shown <= columns;
        heading.Active = single;
        tiles.Y = single ? -drop : 0;
    }
}
