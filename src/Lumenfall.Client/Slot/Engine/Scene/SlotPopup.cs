namespace Lumenfall;

/// <summary>The popups that the common scene builds.</summary>
public enum SlotPopup { FreeSpins, MoreFreeSpins, FreeSpinResult, ExpandingSymbol }
