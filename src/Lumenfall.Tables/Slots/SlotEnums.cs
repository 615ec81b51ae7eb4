namespace Lumenfall.Tables.Slots;

/// <summary>The colours of a landscape title's controls.</summary>
public enum ControlTheme { Gold, Blue, Grey }

/// <summary>Along paylines; by ways, with a win for each combination; or by ways, with one win for each run of reels.</summary>
public enum PayMode { Lines, Ways, ClusterWays }

/// <summary>Where a run may start.</summary>
public enum Counting { FromLeft, ExtremeLeftRight, Anywhere }

/// <summary>Whether a set is a scatter set, counted wherever it lands or once on each of consecutive reels.</summary>
public enum ScatterKind { None, Anywhere, Adjacent }

/// <summary>The card gamble that a win may be staked in.</summary>
public enum GambleKind { None, TwoCards, FourCards }

/// <summary>Over its reel; over its reel, as the symbol chosen for a series of free spins; or over its neighbours.</summary>
public enum ExpansionKind { Reel, Chosen, Surrounding }

/// <summary>The spins on which a feature works.</summary>
public enum SpinScope { Always, Main, FreeSpin }

/// <summary>How the wins of a spin are shown.</summary>
public enum WinShow { LineByLine, AllWinSymbolsAnimate, AllWinSymbolsCombinedTween }

/// <summary>What happens to the symbols outside a win.</summary>
public enum LoserEffect { None, DarkSprite, GrayScale }

/// <summary>When a win draws its payline.</summary>
public enum WinLineShow { Always, OnFirstLoop, AfterFirstLoop, Never }
