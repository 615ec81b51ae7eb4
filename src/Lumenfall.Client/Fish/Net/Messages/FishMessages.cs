using Newtonsoft.Json;

namespace Lumenfall.Fish;

// What a table says about its fish and rounds.
// The reader fills them through their empty constructors, which allocates half as much as the positional ones.

/// <summary>A waypoint in world units.</summary>
/// <param name="a">Above 0 makes a crocodile bite.</param>
public sealed record Path(float x, float y, int a = 0)
{
    [JsonConstructor]
    private Path() : this(0, 0, 0) { }
}

/// <summary>A fish as it is spawned, and as it is handed over to a newcomer.</summary>
public sealed record SpawnedFish
{
    public int id { get; set; }

    /// <summary>Which template it is made from.</summary>
    public int index { get; set; }

    /// <summary>Seconds for the whole path.</summary>
    public double moveTime { get; set; }

    public List<Path> path { get; set; } = [];

    public bool isFlip { get; set; }

    public int counter { get; set; }

    public float intervalTimer { get; set; } = 2;

    public float animationFrame { get; set; }

    public DragonBoss.DragonState dragonState { get; set; }
}

public sealed record LiveFishData(SpawnedFish? fishData)
{
    [JsonConstructor]
    private LiveFishData() : this((SpawnedFish?)null) { }
}

/// <param name="isForAdmin">True asks for this client's fish; false brings a list.</param>
public sealed record LiveFishInfo(bool isForAdmin, List<LiveFishData?>? fishPositions)
{
    [JsonConstructor]
    private LiveFishInfo() : this(false, null) { }
}

/// <param name="isAutokill">It is removed without any effect.</param>
public sealed record FishKilled(bool isBoss, int id, bool isAutokill, string? playerId, string? sid, int reward)
{
    [JsonConstructor]
    private FishKilled() : this(false, 0, false, null, null, 0) { }
}

public sealed record RoundBegin(int bossIndex, bool isNewRound)
{
    [JsonConstructor]
    private RoundBegin() : this(0, false) { }
}

public sealed record BossAnnouncement(int index)
{
    [JsonConstructor]
    private BossAnnouncement() : this(0) { }
}
