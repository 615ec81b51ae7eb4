namespace Lumenfall.Marquessol;

/// <summary>One chip of the history strip. It walks through every slot and then starts again with a new value.</summary>
public sealed class MarquessolRoundHistory : Behaviour
{
    /// <summary>The move time that places a chip at once.</summary>
    public const float Instantly = -1;

    public Label _roundText = null!;
    public Image? _roundHistoryImage;
    public int Index;

    /// <summary>The slot of the next step.</summary>
    private int counter;

    private Vector2 defaultPosition;

    public enum BgColor
    {
        purple,
        green,
        orange,
        pink,
        red,
    }

    private static MarquessolRoundHistoryPanel Strip => MarquessolGameManager.Instance.RoundHistoryPanel;

    public static BgColor ColorOf(float multiplier) => multiplier switch
    {
        < 2 => BgColor.purple,
        < 10 => BgColor.green,
        < 30 => BgColor.pink,
        < 80 => BgColor.orange,
        _ => BgColor.red,
    };

    public void SetMultiplierData(float multiplier)
    {
        SetRoundHistoryImage(multiplier);
        _roundText.Text = Figures.Multiplier(multiplier);
    }

    public void SetRoundHistoryImage(float multiplier) =>
        _roundHistoryImage?.Sprite = MarquessolGameManager.Instance.UIManager.GetRoundHistorySprite(ColorOf(multiplier));

    public void SetDefaultPosition(Vector2 position) => Node.Position = defaultPosition = position;

    public void MoveRight(float moveTime)
    {
        if (counter >= MarquessolRoundHistoryPanel.Slots)
            (Node.Position, counter) = (defaultPosition, 0);
        if (moveTime >= 0)
            Strip.SetButtonsTweenState(true, Index);

        // It would otherwise be seen crossing the strip on its way to the start of the next row.
        if (counter > 0 && counter % MarquessolRoundHistoryPanel.SlotsInRow == 0)
            Node.Active = false;
        MovePosition(Strip.TweenButtonTargets[counter], moveTime);
    }

    public void MovePosition(Vector2 target, float moveTime)
    {
        if (moveTime != Instantly)
        {
            Node.MoveTo(target, moveTime).OnComplete(OnDone);
            return;
        }

        Node.Position = target;
        OnDone();
    }

    public void OnDone()
    {
        counter++;
        Node.Active = true;
        Strip.SetButtonsTweenState(false, Index);
    }
}
