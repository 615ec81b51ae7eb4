namespace Lumenfall.Fish;

/// <summary>A boss that swims as any fish does.</summary>
public sealed class ShadowBoss : BaseFishController;
