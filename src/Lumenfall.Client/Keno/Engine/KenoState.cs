namespace Lumenfall.Keno;

/// <summary>Where a keno round stands.</summary>
public enum KenoState { Ready, WaitingForResult, ShowingResult, ResultShown }
