namespace Lumenfall.Keno;

/// <summary>ClassicKeno's win panel, which behaves like the common one.</summary>
public class WinController_ClassicKeno : WinController;
