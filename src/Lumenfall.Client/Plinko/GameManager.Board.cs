/*
 * Translates between slots and multipliers for the board given by the current rows and risk, and
 * turns a reply into a ball. SpawnBall draws a slot that shows the reply's multiplier, then fits
 * out a ball for it: sprite, reply, bet record, layer, aim, size and starting point. The lookups
 * read the rows and risk afresh on each call, so they answer for the board as it is at that
 * moment.
 */
namespace Lumenfall.Plinko;

// What the current board shows, and the balls that go onto it.
public partial class GameManager
{
    public const int NoSlot = -1;

    private const int FirstBallLayer = 11;
    private const int BallLayerCount = 17;
    private const float BallToPegScale = 3;

    /// <summary>By slot: the layer that a ball shares with the guides of its slot.</summary>
    public IReadOnlyList<int> BallLayers { get; } = [.. Enumerable.Range(FirstBallLayer, BallLayerCount)];

    /// <summary>
    /// The tables start with the smallest board: if FewestRows were 8, a board of 10 rows would
    /// have index 2.
    /// </summary>
    private int BoardIndex => CurrentRowCount - Tables.PlinkoTables.FewestRows;

    /// <summary>
    /// A risk without a table gives an empty list, so a slot's multiplier reads 0 and a search ends
    /// in NoSlot instead of failing.
    /// </summary>
    private IReadOnlyList<float> Multipliers => DataClass.MultipliersOf(CurrentRisk)?[BoardIndex].multipliers ?? [];

    public float GetMultiplierTextValue(int slot) => Multipliers.ElementAtOrDefault(slot);

    public Sprite GetTileSprite(int slot) => uiManager.GetTileSprite(ColorIndexOf(slot));

    public Color GetTileColor(int slot) => uiManager.GetTileColor(ColorIndexOf(slot));

    /// <summary>
    /// The layers run from 11 to 27: slot 16 gets 27, and slot 17 would wrap round to 11.
    /// </summary>
    public int LayerOf(int slot) => BallLayers[slot % BallLayers.Count];

    public bool HasSlotFor(double multiplier) => Multipliers.Contains((float)multiplier);

    /// <summary>One of the slots that show a multiplier, or <see cref="NoSlot"/>.</summary>
    public int GetRandomMultiplierIndex(double multiplier)
    {
        // The reply holds a double and the table floats, so the cast is needed: 0.2 as a double
        // does not equal 0.2f. Where slots 1 and 7 both show the multiplier, either may be drawn.
        int[] slots = [.. Multipliers.Index().Where(slot => slot.Item == (float)multiplier).Select(slot => slot.Index)];
        return slots.Length > 0 ? Rng.Pick(slots) : NoSlot;
    }

    public void SpawnBall(PlinkoBackendData reply)
    {
        int slot = GetRandomMultiplierIndex(reply.data.randomNumber);
        // Leaves before ballCount rises. Without a ball no landing would bring the count down
        // again, and the controls would stay blocked.
        if (slot == NoSlot)
        {
            ColorDebug.LogError($"No slot shows {reply.data.randomNumber}x on {CurrentRowCount} rows at {CurrentRisk} risk");
            return;
        }

        var node = ballTemplate();
        var ball = node.Get<BallManager>()!;
        ball.SetSprite(uiManager.GetBallSprite((int)CurrentRisk));
        // The ball carries its reply with it, and the credits manager pays from that when the ball
        // lands.
        ball.BackendData = reply;
        ball.BetInfo = new()
        {
            dateTime = Clock.Now,
            risk = CurrentRisk,
            row = CurrentRowCount,
            multiplier = reply.data.randomNumber,
            bet = creditsManager.CurrentBetAmount,
            currentWin = reply.data.pay,
        };
        ball.LayerIndex = LayerOf(slot);
        ball.steering.Aim(gridManager, slot);
        node.Scaled(gridManager.GridScale * BallToPegScale).SetParent(ballParent);
        node.WorldPosition = new(Rng.Pick(gridManager.BallSpawnPositions), gridManager.ballSpawnerPoint.WorldPosition.Y);

        ballCount++;
        Events.PlinkoMechanics.OnBallSpawn.Dispatch(reply.data.currentBet);
    }

    private int ColorIndexOf(int slot) => DataClass.tileColor[BoardIndex].spriteIndexes[slot];
}
