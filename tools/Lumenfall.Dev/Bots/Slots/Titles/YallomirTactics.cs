namespace Lumenfall.Dev;

/// <summary>The gorilla's respin panel shows only while the server has a respin to play.</summary>
public sealed class YallomirTactics() : RespinPanelTactics("Respin Popup", "RESPIN!");
