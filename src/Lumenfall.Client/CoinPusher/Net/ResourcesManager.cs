namespace Lumenfall.Brindlow;

/// <summary>The pictures of the bet levels and, by value index, of each prize kind on the reels.</summary>
public sealed class ResourcesManager : Behaviour
{
    public List<Sprite> pots = [];
    public Sprite[] chests = [];
    public Sprite[] crown = [];
    public Sprite[] cup = [];
    public Sprite[] diamon = [];
    public Sprite[] dice = [];
    public Sprite[] bar = [];
    public Sprite[] ring = [];
}
