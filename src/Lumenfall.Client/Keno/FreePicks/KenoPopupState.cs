namespace Lumenfall.Keno;

/// <summary>Whether a keno popup is open.</summary>
public enum KenoPopupState { Activated, Deactivated }
