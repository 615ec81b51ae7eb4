namespace Lumenfall.Fish;

/// <summary>The live fish of the table, by the server's ids, and the banners of its bosses.</summary>
public sealed class FishManager : SoleManager<FishManager>
{
    /// <summary>Drills and bombs do not hit a special fish.</summary>
    public enum FishType { Normal, Special, Boss }

    /// <summary>The laser does not lock on a small fish.</summary>
    public enum FishSize { Small, Medium, Large }

    public const int SortOffsets = 50;

    /// <summary>By the <c>index</c> that the server sends.</summary>
    public Func<BaseFishController>[] fishTemplates = [];
    public BossFishIndexInfo[] bossFishIndices = [];

    private readonly OrderedDictionary<int, BaseFishController> spawnedFishes = [];
    private readonly List<BaseFishController> snapshot = [];
    private int totalFishes;
    private int[] fishSortLayers = [];

    // Fish that have left, by kind, to swim again: building one is the dearest thing a table does in a frame. They wait,
    // inactive, outside the school, which holds only the fish that swim.
    private Stack<BaseFishController>[] retired = [];
    private Node? retiredParent;

    public BaseFishController? GetFish(int fishId)
    {
        if (!spawnedFishes.TryGetValue(fishId, out var fish))
            Log.Error("Requested fish does not exist in the Dictionary");
        return fish;
    }

    public void RemoveFish(int fishId, int fishIndex) => spawnedFishes.Remove(fishId);

    /// <summary>Takes back a fish that has left, for its kind's next spawn.</summary>
    public void Retire(BaseFishController fish)
    {
        int index = fish.LocalFishData.index;
        if (retiredParent == null || index < 0 || index >= retired.Length)
        {
            fish.Node.Hidden().Destroy();
            return;
        }
        fish.Node.Active = false;
        fish.Node.SetParent(retiredParent, keepWorld: false);
        retired[index].Push(fish);
    }

    public void EmitFishHitForNonSpecialFishes(PlayerConnectionData.ConnectionType connectionType)
    {
        if (GameManager.Instance.GetLocalPlayer() is not { } player)
            return;

        foreach (var fish in Snapshot().ToArray())
        {
            if (fish.GetFishType() != FishType.Special)
                fish.EmitFishHit(connectionType, player.CurrentBet);
        }
    }

    protected override void OnEnable()
    {
        Listen(Events_Fish.UI.OnClickToLobby, OnClickLobbyButton);
        Listen(Events_Fish.Socket.OnRootDisConnected, OnRootDisConnected);
        Listen(Events_Fish.Socket.OnSpawnedFish, OnSpawnedFish);
        Listen(Events_Fish.Socket.OnRoundFinish, OnRoundFinish);
        Listen(Events_Fish.Socket.OnBossKilled, OnBossKilled);
        Listen(Events_Fish.Socket.OnBossAnnouncement, OnBossAnnouncement);
        Listen(Events_Fish.Socket.OnServerRequestedFishPositions, OnServerRequestedFishPositions);
        Listen(Events_Fish.Socket.OnFishKilled, OnFishKilled);

        // The last table may have spawned some more before it answered "Stand".
        Listen(Events_Fish.UI.OnClickToGame, (_, _) => KillAllFishes());
    }

    protected override void OnStart()
    {
        totalFishes = fishTemplates.Length;
        fishSortLayers = new int[totalFishes];
        retired = [.. Enumerable.Range(0, totalFishes).Select(_ => new Stack<BaseFishController>())];
        retiredParent = Node.Parent?.Child("Retired fish").Hidden();
    }

    /// <summary>The live fish, in a list that is reused: it holds until the next call.</summary>
    private List<BaseFishController> Snapshot()
    {
        snapshot.Clear();
        foreach (var fish in spawnedFishes.Values)
        {
            if (fish.Exists())
                snapshot.Add(fish);
        }
        return snapshot;
    }

    private void OnFishKilled(FishKilled kill)
    {
        if (spawnedFishes.TryGetValue(kill.id, out var fish) && fish.IsRunning)
            fish.Killed(kill);
    }

    private BaseFishController NewFish(int index)
    {
        if (!retired[index].TryPop(out var fish) || !fish.Exists())
            return fishTemplates[index]();
        fish.Node.SetParent(Node, keepWorld: false);
        fish.Node.Active = true;
        return fish;
    }

    private void OnSpawnedFish(SpawnedFish? record)
    {
        if (record is not { path.Count: > 0 } || record.path.Contains(null!) || record.index < 0 || record.index >= totalFishes
            || spawnedFishes.ContainsKey(record.id))
            return;

        var fish = NewFish(record.index);
        fish.Node.SetParent(Node, keepWorld: false);
        fish.InitiateFish(record);
        fishSortLayers[record.index] = (fishSortLayers[record.index] + 1) % SortOffsets;
        fish.SetSortOrder(fish.GetBaseSortOrder() + fishSortLayers[record.index]);
        spawnedFishes.Add(record.id, fish);
    }

    private void OnServerRequestedFishPositions(LiveFishInfo info)
    {
        if (info.isForAdmin)
            Events_Fish.Socket.EmitFishPositions.Dispatch([.. Snapshot().Select(fish => fish.GetFishPositionData())]);
        else
            info.fishPositions?.ForEach(entry => OnSpawnedFish(entry?.fishData));
    }

    private void OnBossAnnouncement(BossAnnouncement boss) =>
        PoolingManager.Instance.GetItem(RowOf(boss.index)?.anouncementIcon ?? PoolItemType.CrocodileBossIcon);

    private void OnBossKilled(int bossIndex) =>
        PoolingManager.Instance.GetItem(RowOf(bossIndex)?.announcementKillIcon ?? PoolItemType.CrocodileBossKillIcon);

    private BossFishIndexInfo? RowOf(int bossIndex) => Array.Find(bossFishIndices, row => row.bossIndex == bossIndex);

    private void OnRoundFinish()
    {
        Events_Fish.Game.RemoveAllObjectsFromScreen.Dispatch();
        KillAllFishes();
    }

    private void OnClickLobbyButton() => KillAllFishes();

    private void OnRootDisConnected() => KillAllFishes();

    private void KillAllFishes()
    {
        Array.Clear(fishSortLayers);
        foreach (var fish in Snapshot().ToArray())
            fish.OnComplete();
        spawnedFishes.Clear();
    }

    public sealed record BossFishIndexInfo(PoolItemType anouncementIcon, PoolItemType announcementKillIcon, int bossIndex);
}

/// <summary>A kind of fish and the icon that stands for it.</summary>
public sealed record BossFishICon(int fishIndex, Node icon);

/// <summary>Marks the node that the fish swim under.</summary>
public sealed class FishLayerManager : Behaviour;
