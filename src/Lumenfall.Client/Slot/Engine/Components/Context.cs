namespace Lumenfall;

/// <summary>What a slot is playing or showing.</summary>
public enum Context { None, Main, FreeSpin, BigWin, MiniGame, ReSpin, TakeAndDouble, InfoGUI, SettingsUI, BuyTime }
