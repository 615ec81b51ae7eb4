namespace Lumenfall.Dev;

/// <summary>Something that a bot waited for did not happen. It ends the run.</summary>
public sealed class StallException(string message) : Exception(message);
