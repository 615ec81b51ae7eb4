namespace Lumenfall.Desktop;

/// <summary>A reason why the app cannot start, in one line for the person who started it.</summary>
public sealed class LaunchException(string message) : Exception(message);
