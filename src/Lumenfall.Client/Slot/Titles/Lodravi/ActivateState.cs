namespace Lumenfall.Lodravi;

/// <summary>Whether a pooled genie is free or in use.</summary>
public enum ActivateState { ReadyToActive, Active }
