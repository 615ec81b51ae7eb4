namespace Lumenfall.Marquessol;

/// <summary>The bar that fills while bets are taken, once each time it is shown.</summary>
public sealed class MarquessolRoundResetText : Behaviour
{
    public Slider _barSlider = null!;

    /// <summary>The seconds that the bar takes.</summary>
    public float _endValue = 5;

    private float _startValue;

    protected override void OnEnable() => (_startValue, _barSlider.Max, _barSlider.Value) = (0, _endValue, 0);

    protected override void OnUpdate()
    {
        if (_startValue < _endValue)
            _barSlider.Value = _startValue += Clock.DeltaTime;
    }
}
