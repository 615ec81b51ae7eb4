namespace Lumenfall.Kestolane;

/// <summary>Writes a wheel's values round its rim, clockwise from the top.</summary>
public sealed class WheelTextSorter : Behaviour
{
    /// <summary>The win takes a division when a draw among those left is below the count of all, divided by this.</summary>
    private const float PlacementDivisor = 5;

    public Color textColor = Color.White;

    /// <summary>Below a canvas.</summary>
    public Node textParent = null!;

    /// <summary>Adds a label to a node.</summary>
    public Func<Node, Label> textObj = null!;

    public int circleDivisions = 22;

    /// <summary>In world units.</summary>
    public float circleRadius = 2.7476f;

    public int randomMultiples = 5;

    private readonly List<int> randomListNumbers = [];

    public List<Label> textList { get; } = [];

    /// <summary>Degrees from one division to the next.</summary>
    public float angleDiff { get; private set; }

    /// <summary>The division that holds the win.</summary>
    public int winIndex { get; private set; }

    /// <summary>Writes a row of the table; without one, the win among values drawn from a range.</summary>
    /// <param name="win">The table's winning column.</param>
    /// <returns>The division that holds the win.</returns>
    public int InstantiateTexts(int min, int max, int winValue, int[,]? table, int reelIndex, int win)
    {
        ResetWheel();
        angleDiff = 360f / circleDivisions;
        winIndex = 0;
        if (circleDivisions <= 0)
            return 0;

        winIndex = table == null ? DrawWinningDivision() : win;
        for (int division = 0; division < circleDivisions; division++)
        {
            int value = table?[reelIndex, division]
                ?? (division == winIndex ? winValue : GetRandom(min / randomMultiples, max / randomMultiples, winValue));
            AddLabel(division * angleDiff).Text = value.ToString();
        }

        return winIndex;
    }

    public void SetTextColor(Color color) => textList.ForEach(label => label.Color = color);

    public void ResetWheel()
    {
        textList.ForEach(label => label.Node.Destroy());
        textList.Clear();
        randomListNumbers.Clear();
    }

    /// <summary>A value that is not on the wheel yet. The range must hold more of them than the wheel has divisions.</summary>
    public int GetRandom(int min, int max, int winValue)
    {
        int value;
        do
        {
            value = Rng.Range(min, max) * randomMultiples;
        }
        while (value == winValue || randomListNumbers.Contains(value));

        randomListNumbers.Add(value);
        return value;
    }

    /// <summary>The clockwise turn that brings the win to the top.</summary>
    public float GetWinningAngle() => 360 - angleDiff * winIndex;

    private int DrawWinningDivision()
    {
        int division = 0;
        while (division < circleDivisions - 1 && Rng.Range(0, circleDivisions - division) >= circleDivisions / PlacementDivisor)
            division++;
        return division;
    }

    private Label AddLabel(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var holder = textObj(textParent);
        holder.Node.At(new Vector2(sin, cos) * circleRadius * Screen.PixelsPerUnit).Turned(-degrees).Active = true;
        textList.Add(holder);
        return holder;
    }
}
