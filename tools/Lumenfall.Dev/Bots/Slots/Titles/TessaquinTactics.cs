namespace Lumenfall.Dev;

/// <summary>The cosmic respin's panel shows only while the server holds wild reels for a respin.</summary>
public sealed class TessaquinTactics() : RespinPanelTactics("Cosmic Respin", "COSMIC RESPIN");
