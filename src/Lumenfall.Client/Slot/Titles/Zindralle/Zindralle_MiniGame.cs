/*
 * Turns a list of steps into a pick in which the order of clicks counts and the choice of tile
 * doesn't. SetResultData supplies the steps, ActivatePopup resets the round, and each tile click
 * takes the next step, adds it to the total and sends a light to the centre. A step of 0 or the
 * last tile leads to Collect, which reports the job done after a pause. The handler then reads
 * multiplierVal.
 */
namespace Lumenfall.Zindralle;

/// <summary>The board of hidden tiles. Whichever tile is opened shows the next of the server's steps.</summary>
public sealed class Zindralle_MiniGame : BasePopup
{
    private const float ShineInterval = 5;
    private const float FlightSeconds = 0.5f;
    /// <summary>
    /// A little longer than the flight, so the light reaches the centre before it is destroyed.
    /// </summary>
    private const float ParticleLife = 0.55f;
    private const float CollectSeconds = 2;

    public List<TileButton_Zindralle> tileButtons = [];

    /// <summary>Makes the light that flies from a tile to the centre, under a parent.</summary>
    public Func<Node, Node>? ParticlesTemplate;
    public CenterObject_Zindralle? CenterObject;
    public Node? CenterParticles;
    public Node ParticlesParent = null!;
    public List<int> result = [];

    private int clickCount;
    private bool IsMiniGamePlaying;

    public int multiplierVal { get; private set; }

    public void SetResultData(List<int> steps) => result = steps;

    public override void InitializePopup(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.InitializePopup(manager, context, state);
        tileButtons.ForEach(tile => tile.Initialize(manager, context, state));
    }

    public override void ActivatePopup()
    {
        base.ActivatePopup();
        tileButtons.ForEach(tile => tile.ResetButton());
        CenterParticles?.Active = false;
        CenterObject?.ResetText("x0");
        clickCount = multiplierVal = 0;
        IsMiniGamePlaying = true;
        // Comes after the flag is set, as Shine returns at once without it.
        Shine();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        TileButton_Zindralle.OnTileButtonClick.AddListener(OnTileClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        TileButton_Zindralle.OnTileButtonClick.RemoveListener(OnTileClick);
    }

    private void Shine()
    {
        if (!IsMiniGamePlaying)
            return;

        Rng.Pick(tileButtons).Shine();
        this.DelayCall(ShineInterval, Shine);
    }

    /// <summary>
    /// With steps 2, 3, 0 the clicks show x2, x3 and Collect, and the total ends at x5. A click
    /// past the end of the list reads 0 and so collects too.
    /// </summary>
    private void OnTileClick(TileButton_Zindralle tile)
    {
        // The end of the list collects, as a closing 0 does.
        int step = result.ElementAtOrDefault(clickCount++);
        tile.SetText(step == 0 ? "Collect" : $"x{step}");
        tile.Open();
        // The second test ends a round whose steps hold no 0. Collect may run before the last step
        // is added, because the handler reads the total only after CollectSeconds.
        if (step == 0 || clickCount == tileButtons.Count)
            Collect();

        SendLightFrom(tile.Node);
        multiplierVal += step;
        CenterObject?.SetText($"x{multiplierVal}");
    }

    private void Collect()
    {
        CenterObject?.Shrink();
        CenterParticles?.Active = true;
        // No tile may take another step during the pause, or the total would change under the
        // closing show.
        tileButtons.ForEach(tile => tile.Disable());
        this.DelayCall(CollectSeconds, OnPopupJobDone);
    }

    private void SendLightFrom(Node tile)
    {
        // Without a centre or a template only the light is left out, and the step still counts.
        if (CenterObject == null || ParticlesTemplate?.Invoke(ParticlesParent) is not { } light)
            return;

        light.WorldPosition = tile.WorldPosition;
        light.MoveToWorld(CenterObject.Node.WorldPosition, FlightSeconds);
        this.DelayCall(ParticleLife, light.Destroy);
    }
}
