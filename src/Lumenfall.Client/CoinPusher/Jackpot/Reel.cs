namespace Lumenfall.Brindlow;

/// <summary>One reel of the machine: a strip of the seven prize kinds that runs down and stops on the server's kind.</summary>
public sealed class Reel : Behaviour
{
    public const float Cell = 300, Middle = 150;
    private const float Top = 2581.7f, Step = 104.7f, StepSeconds = 0.025f, ShownX = -100;

    public static readonly LFEvent<int> onReelStop = new();

    public Image? imgShow;
    public Node strip = null!;

    /// <summary>1, 2 and 3 from the first reel to the last.</summary>
    public int index;
    public int randSelectedPos;
    public int randSelectedSubPos;
    public int loop;

    public Sprite? GetSpriteBasedOnIndex(int objectIndex, int valueIndex)
    {
        if (GameManager.Instant is not { } game)
            return null;
        var images = ImagesOf(game.resourcesManager, objectIndex);
        return images.Length == 0 ? null : images[Math.Clamp(valueIndex, 0, images.Length - 1)];
    }

    public void StartSpin(int stopAt, int subIndex, int spins)
    {
        (randSelectedPos, randSelectedSubPos, loop) = (stopAt, subIndex, spins);

        // The strip's height is kept as it is; its window is where the scene put it.
        strip.Position3 = new(0, strip.Y, 0);
        StartRoutine(Rotate());
    }

    protected override void OnEnable() => imgShow?.Node.Active = false;

    private static Sprite[] ImagesOf(ResourcesManager images, int kind) => kind switch
    {
        1 => images.crown,
        2 => images.cup,
        3 => images.dice,
        4 => images.diamon,
        5 => images.ring,
        6 => images.chests,
        _ => images.bar,
    };

    private IEnumerator<Wait> Rotate()
    {
        imgShow?.Node.Active = false;
        loop += index * Rng.Range(10, 20);
        for (int i = 0; i < loop; i++)
        {
            if (strip.Y <= 0)
                strip.Position3 = new(strip.X, Top, 0);
            strip.Position3 = new(strip.X, strip.Y - Step, 0);
            yield return Wait.Seconds(StepSeconds);
        }

        // A kind that the strip does not hold stops on the first cell.
        int cell = randSelectedPos is >= 0 and < 7 ? randSelectedPos : 0;
        strip.Position3 = new(strip.X, cell * Cell + Middle, 0);
        if (imgShow != null)
        {
            strip.Position3 = new(ShownX, strip.Y, 0);
            if (GetSpriteBasedOnIndex(randSelectedPos, randSelectedSubPos) is { } sprite)
                imgShow.Sprite = sprite;
            imgShow.Node.Active = true;
        }
        onReelStop.Dispatch(index);
    }
}
