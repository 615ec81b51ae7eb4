namespace Lumenfall.Zeffrina;

/// <summary>The plain free-spin handler under the title's name, for a scene that wants the atlas's glow left out.</summary>
public sealed class FreeSpinHandler_Zeffrina : FreeSpinHandler;
