namespace Lumenfall;

/// <summary>Ingleston's spins are requested as any title's.</summary>
public sealed class SpinApiManager_Ingleston : SpinAPIManager;
