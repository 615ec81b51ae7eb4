namespace Lumenfall.Tables.Slots;

/// <summary>
/// The pictures that every title's bundle holds, each at its size on the canvas. Sounds are in <see cref="SlotCues"/>.
/// </summary>
public static class SlotAssets
{
    /// <summary>The whole screen behind the symbols: scenery, frame and reel backing in one opaque picture.</summary>
    public const string Background = "background";

    /// <summary>The same during free spins; only in a title that has them.</summary>
    public const string FreeBackground = "background-free";

    /// <summary>The whole screen without the cabinet, softened: a backdrop for pay-table pages, the gamble and bonus games.</summary>
    public const string Scenery = "scenery";

    /// <summary>Belongs at <see cref="ReelGeometry.Logo"/>.</summary>
    public const string Logo = "logo";

    /// <summary>A glowing white frame the size of a cell, to be tinted.</summary>
    public const string WinFrame = "win-frame";

    /// <summary>A glowing frame for a whole reel; nine-sliced.</summary>
    public const string ReelGlow = "reel-glow";

    /// <summary>A burst of light the size of a cell, for behind a chosen or sticky symbol.</summary>
    public const string SymbolGlow = "symbol-glow";

    /// <summary>An opaque tile the size of a cell, which hides the spinning reel behind a sticky symbol.</summary>
    public const string CellCover = "cell-cover";

    /// <summary>A panel in the title's colours for its popups; nine-sliced.</summary>
    public const string Panel = "panel";

    /// <summary>A small dark plate for an amount or a line number; nine-sliced.</summary>
    public const string Plaque = "plaque";

    /// <summary>What drifts over the scenery: a spark, a snowflake, a bubble.</summary>
    public const string Mote = "mote";

    /// <summary>The back of a gamble card; only in a title with the gamble.</summary>
    public const string CardBack = "card-back";

    /// <summary>Only in a nudge title.</summary>
    public const string NudgeUp = "nudge-up";

    public const string NudgeDown = "nudge-down";

    /// <summary>The title's display font.</summary>
    public const string Font = "font";

    public static string Symbol(int index) => $"symbol-{index}";

    /// <summary>A badge such as "x3", for each value of the title's multiplier symbol.</summary>
    public static string Multiplier(int value) => $"multiplier-{value}";

    /// <summary>A gamble card's face: 0 hearts (left), 1 spades (right), 2 clubs, 3 diamonds.</summary>
    public static string Card(int index) => $"card-{index}";
}
