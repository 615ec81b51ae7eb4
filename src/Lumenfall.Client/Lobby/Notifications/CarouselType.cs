namespace Lumenfall;

/// <summary>The slides of the notification carousel.</summary>
public enum CarouselType { None, BonusInfo, FreeSpin, FreeSpinCount }
