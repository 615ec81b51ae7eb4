namespace Lumenfall.Marquessol;

/// <summary>Covers the game until it has joined the server, and again on the way home.</summary>
public sealed class MarquessolLoadingScreen : HubListener
{
    public Node loadingScreen = null!;
    public Node homeBtn = null!;
    public Slider slider = null!;

    /// <summary>The seconds that the bar takes.</summary>
    public float _endValue = 5;

    /// <summary>The seconds after which a way home is offered.</summary>
    public float homeTime = 10;

    private float _startValue;
    private bool isConnectedToNamespace;

    protected override void OnEnable()
    {
        Listen(Events_Marquessol.Network.OnConnectedToNamespace, OnConnectedToNamespace);
        Listen(Events_Marquessol.UI.OnHomeButtonClick, loadingScreen.Show);
    }

    protected override void OnStart() => (loadingScreen.Active, slider.Node.Active, homeBtn.Active) = (true, true, false);

    protected override void OnFixedStep()
    {
        _startValue += Clock.FixedDeltaTime;
        (slider.Max, slider.Value) = (_endValue, _startValue);
        if (_startValue >= homeTime && !isConnectedToNamespace)
            homeBtn.Active = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _startValue = 0;
    }

    private void OnConnectedToNamespace()
    {
        isConnectedToNamespace = true;
        loadingScreen.Active = slider.Node.Active = homeBtn.Active = false;
    }
}
