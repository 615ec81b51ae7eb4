namespace Lumenfall;

/// <summary>The spin that ends a respin series pays its scatters only; the next spin click brings the lines back.</summary>
public sealed class Calculation_Ingleston : CalculationManager
{
    public bool lastIsRespin;

    protected override void LineByLineCalculation()
    {
        if (!lastIsRespin)
            base.LineByLineCalculation();
    }

    private void OnReSpinEnd() => lastIsRespin = true;

    private void OnSpinClick() => lastIsRespin = false;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.ReSpin.OnReSpinEnd.AddListener(OnReSpinEnd);
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.ReSpin.OnReSpinEnd.RemoveListener(OnReSpinEnd);
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
    }
}
