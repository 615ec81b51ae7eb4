namespace Lumenfall;

/// <summary>Counts the label on its node to a new amount.</summary>
public class SlidingNumber : Behaviour
{
    private const string CurrencyCulture = "de-DE";

    /// <summary>Slides a second: a slide takes 1 / animtime seconds.</summary>
    public float animtime = 1.5f;

    public bool isPlayMoney = true;
    public bool isKNotationEnable = true;

    private decimal desiredNumber;
    private decimal initialNumber;
    private decimal currentNumber;
    private Label? label;

    public bool IsPlayMoney { get => isPlayMoney; set => isPlayMoney = value; }

    /// <param name="isReset">Counts from zero.</param>
    public void SetNumber(decimal value, bool isReset = false)
    {
        if (isReset)
            currentNumber = 0;

        desiredNumber = value;
        initialNumber = currentNumber;
    }

    /// <summary>Moves the target by the difference between the value and the amount on show.</summary>
    public void AddToNumber(decimal value) => SetNumber(desiredNumber + value - currentNumber);

    public void Reset() => SetNumber(0, isReset: true);

    protected override void OnStart() => label = Node.Get<Label>();

    protected override void OnUpdate()
    {
        if (currentNumber == desiredNumber)
            return;

        var next = currentNumber + (decimal)(animtime * Clock.DeltaTime) * (desiredNumber - initialNumber);
        currentNumber = initialNumber < desiredNumber ? Math.Min(next, desiredNumber) : Math.Max(next, desiredNumber);
        label?.Text = currentNumber.ToGlobalization(!isPlayMoney, CurrencyCulture);
    }
}
