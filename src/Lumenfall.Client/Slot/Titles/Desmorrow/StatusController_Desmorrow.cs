namespace Lumenfall;

/// <summary>The title's status line, which asks to double up or collect during the gamble.</summary>
public sealed class StatusController_Desmorrow : StatusTextController;
