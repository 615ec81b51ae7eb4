namespace Lumenfall;

/// <summary>Where a spin stands.</summary>
public enum SlotState { ReadyToSpin, Spinning, Snapping, SpinResult, Stopped }
