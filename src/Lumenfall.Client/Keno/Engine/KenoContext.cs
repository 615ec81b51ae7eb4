namespace Lumenfall.Keno;

/// <summary>What a keno game is playing or showing.</summary>
public enum KenoContext { None, Main, FreeSpin, InfoGUI, SettingsUI, BuyTime }
