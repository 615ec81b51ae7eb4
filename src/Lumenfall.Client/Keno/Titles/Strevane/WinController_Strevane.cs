namespace Lumenfall.Keno;

/// <summary>Strevane's win panel, which behaves like the common one.</summary>
public class WinController_Strevane : WinController;
