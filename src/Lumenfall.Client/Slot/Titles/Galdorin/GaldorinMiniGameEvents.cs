namespace Lumenfall.Galdorin;

public enum MiniGameType { GaldorinBonus, ShipBonus }

public enum BonusState { None, Trigger, Playing, End }

/// <summary>The title's own hub between its bonus step, its two bonus games and its spin button. It lasts for the whole run.</summary>
public static class GaldorinMiniGameEvents
{
    public static readonly LFEvent SpinReels = new();
    public static readonly LFEvent<int> OnReelDoneSpinning = new();
    public static readonly LFEvent<List<int>> OnSpinFinished = new();
    public static readonly LFEvent<GaldorinMinigameResponse> StartGaldorinBonusGame = new();
    public static readonly LFEvent<GaldorinMinigameResponse, int> StartShipGame = new();
    public static readonly LFEvent<MiniGameType> ActivateBonusPopup = new();
    public static readonly LFEvent EndMiniGame = new();
    public static readonly LFEvent<int> OnShipClicked = new();
    public static readonly LFEvent DisableSpinButton = new();
    public static readonly LFEvent EnableSpinButton = new();
}
