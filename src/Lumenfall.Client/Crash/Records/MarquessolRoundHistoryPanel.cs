/*
 * Runs the strip of past multipliers as a ring of chips. UpdateObjectList gives a value to the
 * next chip and then moves the running chips one slot on, so the newest value comes in at the
 * first slot. Values of the server's history are placed at once, while that of a round just
 * finished slides in. Chips report the start and end of a slide through SetButtonsTweenState, and
 * a new value is refused while one is still sliding.
 */
using static Lumenfall.Marquessol.Events_Marquessol;

namespace Lumenfall.Marquessol;

/// <summary>The multipliers of past rounds, newest first: one row, or three when expanded.</summary>
public sealed class MarquessolRoundHistoryPanel : HubListener
{
    public const int SlotsInRow = 14;
    public const int Slots = 3 * SlotsInRow;

    private const float MoveSeconds = 1;
    private const float ExpandedHeights = 4.5f;
    private const float ExpandedButtonY = 383;

    private static readonly Vector2 StartOffset = new(-110, 0);
    private static readonly Vector2 componentDefaultPosition = new(0, -70);
    private static readonly Vector2 componentnewPosition = new(0, -42);

    public Image panelImage = null!;
    public Sprite panelSpriteLarge = null!;
    public Sprite panelSpriteSmall = null!;

    /// <summary>The strip's picture that the backdrop has painted where the strip is, if any: that one is not drawn again.</summary>
    public Sprite? paintedSprite;
    public Node container = null!;
    public Image _historyImage = null!;
    public List<MarquessolRoundHistory> objectList = [];
    public List<Vector2> TweenButtonTargets = [];

    /// <summary>
    /// One flag for each chip, found by the chip's Index.
    /// </summary>
    private readonly bool[] buttonInTweening = new bool[Slots];
    private Vector2 panelOriginalSize;
    private Vector2 _historyImageDefaultPos;
    private bool isExpanded;
    private float multiplier;

    /// <summary>How many values have been added.</summary>
    public int Counter { get; private set; }

    public void TogglePanel()
    {
        MarquessolGameManager.PlayButtonClick();
        isExpanded = !isExpanded;
        // Worked out from the original size, so repeated toggling does not add up. The width
        // stays, and a height of 100 becomes 450.
        panelImage.Node.Size = panelOriginalSize * new Vector2(1, isExpanded ? ExpandedHeights : 1);
        panelImage.Show(isExpanded ? panelSpriteLarge : panelSpriteSmall, paintedSprite);
        _historyImage.Sprite = MarquessolGameManager.Instance.UIManager.GetHistoryImage(isExpanded ? 0 : 1);
        _historyImage.Node.Position = isExpanded ? new(_historyImage.Node.X, ExpandedButtonY) : _historyImageDefaultPos;
        container.Position = isExpanded ? componentnewPosition : componentDefaultPosition;
    }

    /// <summary>Adds a value, unless the chips are still moving.</summary>
    public void UpdateObjectList(float value, float moveTime)
    {
        if (CheckIfAnyButtonIsInTween())
            return;
        // A value below 1, such as the 0 held before a number has come, fills no chip, yet the
        // strip still moves and Counter still goes up.
        if (value >= 1)
        {
            // With 42 chips, Counter 42 picks chip 0 again. The chip is shown and filled before
            // the move, so that it comes in with its new value.
            var chip = objectList[Counter % objectList.Count];
            chip.Show();
            chip.SetMultiplierData(value);
        }

        MoveRight(moveTime);
        Counter++;
    }

    public void MoveRight(float moveTime)
    {
        foreach (var chip in objectList)
        {
            // A chip that is not running is passed over and keeps its step count.
            if (chip.IsRunning)
                chip.MoveRight(moveTime);
        }
    }

    public bool CheckIfAnyButtonIsInTween() => Array.IndexOf(buttonInTweening, true) >= 0;

    public void SetButtonsTweenState(bool moving, int index)
    {
        // An index outside the array is ignored, so such a chip does not hold back new values.
        if (index is >= 0 and < Slots)
            buttonInTweening[index] = moving;
    }

    protected override void OnEnable()
    {
        // The chips are hidden and put at the start before listening begins, so a history that
        // arrives finds them ready.
        InitiateButtons();
        Listen(Network.OnUpdateGameRoundsStatus, OnUpdateGameRoundsStatus);
        Listen(Network.OnGetMultiplier, OnGetMultiplier);
        Listen(Network.OnGetMultiplierHistory, OnGetMultiplierHistory);
    }

    protected override void OnStart()
    {
        // The strip is still collapsed here, so the position and size read next are the ones
        // TogglePanel returns to.
        container.Position = componentDefaultPosition;
        (_historyImageDefaultPos, panelOriginalSize) = (_historyImage.Node.Position, panelImage.Node.Size);
        panelImage.Show(panelSpriteSmall, paintedSprite);
    }

    private void InitiateButtons()
    {
        // The start lies 110 to the left of the first chip: a chip at x 50 gives -60. Chips slide
        // in from there.
        var start = objectList[0].Node.Position + StartOffset;
        foreach (var chip in objectList)
        {
            chip.Hide();
            chip.SetDefaultPosition(start);
        }
    }

    /// <summary>
    /// Kept until the finish status, when the last number received becomes the round's entry.
    /// </summary>
    private void OnGetMultiplier(float value) => multiplier = value;

    /// <summary>
    /// Each value pushes the earlier ones a slot further, so the last of the list ends up first. An
    /// instant move does not raise a chip's moving flag, so the values can follow each other in one
    /// loop.
    /// </summary>
    private void OnGetMultiplierHistory(List<float> oldestFirst) =>
        oldestFirst.ForEach(value => UpdateObjectList(value, MarquessolRoundHistory.Instantly));

    private void OnUpdateGameRoundsStatus(string status)
    {
        if (status == RoundStatus.Finish)
            UpdateObjectList(multiplier, MoveSeconds);
    }
}
