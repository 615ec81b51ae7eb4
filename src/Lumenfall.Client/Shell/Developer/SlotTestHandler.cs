namespace Lumenfall;

/// <summary>Lets a tester choose the symbol of every reel position, which the spin request then asks the server for.</summary>
public sealed class SlotTestHandler : UIComponent
{
    public bool IsTestingEnabled { get; set; }

    /// <summary>The chosen symbol of each position: reel after reel, and from the top within a reel.</summary>
    public List<int> TestingSymbols { get; set; } = [];

    public void OnToggleTesting(bool isOn) => IsTestingEnabled = isOn;
}
