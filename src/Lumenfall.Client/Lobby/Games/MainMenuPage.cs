/*
 * Holds the tiles that GamesPanel deals to a page and the position that ViewManager gives it. The
 * Games list is what HasRoom and GetGameCount go by, so AddGame and Empty change it together with
 * the tiles' parent.
 */
namespace Lumenfall;

/// <summary>One page of the grid, holding tiles of a single category.</summary>
public class MainMenuPage : Behaviour
{
    public const int FullCapacity = 8;

    public GameCategory category;

    /// <summary>The parent of the page's tiles.</summary>
    public Node gridLayout = null!;
    public List<GameIcon> Games = [];
    public int GridCapacity = FullCapacity;

    private int index;
    private float restingY;

    public bool HasRoom => Games.Count < GridCapacity;

    public void ActivatePage() => Node.Active = true;

    public void DeactivatePage() => Node.Active = false;

    public void SetPagePosition(Node rect)
    {
        Node.Position = rect.Position;
        Node.Size = rect.Size;
    }

    /// <summary>
    /// Slides the page sideways at the height it had on creation, whereas SetPagePosition takes
    /// over the whole position and size of a slot.
    /// </summary>
    public void UpdatePosition(float x) => Node.Position = new Vector2(x, restingY);

    public int GetIndex() => index;

    public void SetPageIndex(int pageIndex) => index = pageIndex;

    public GameCategory GetCategory() => category;

    public float GetWidth() => Node.Size.X;

    public int GetGameCount() => Games.Count;

    public void AddGame(GameIcon tile)
    {
        tile.Node.SetParent(gridLayout, keepWorld: false);
        Games.Add(tile);
    }

    /// <summary>Hides the page and moves its tiles to <paramref name="store"/>.</summary>
    public void Empty(Node store)
    {
        DeactivatePage();
        foreach (var tile in Games)
            tile.Node.SetParent(store, keepWorld: false);

        // An empty list makes HasRoom true again and lets GamesPanel recognise the next tile as
        // the page's first.
        Games.Clear();
    }

    public void SetupGames() => Games = [.. Node.GetAllInChildren<GameIcon>(includeInactive: true)];

    protected override void OnCreate() => restingY = Node.Y;
}
