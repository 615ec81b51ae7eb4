namespace Lumenfall.Fish;

/// <summary>What the fish scene is showing.</summary>
public enum FishContext { None, Main, InfoGUI, SettingsUI, BuyTime }

public enum FishState { Ready, Playing, ChangingRoom }
