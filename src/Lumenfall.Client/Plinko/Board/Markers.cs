namespace Lumenfall.Plinko;

/// <summary>Marks a guide's ledge.</summary>
public class GuideCollisionObject : Behaviour;

/// <summary>Marks where a pool of balls would go. Balls are made and destroyed, so this and the next three do nothing.</summary>
public class PlinkoPoolManager : Behaviour;

/// <inheritdoc cref="PlinkoPoolManager"/>
public class PlinkoPool : Behaviour;

/// <inheritdoc cref="PlinkoPoolManager"/>
public class PlinkoPoolItem : Behaviour;

/// <inheritdoc cref="PlinkoPoolManager"/>
public class Pool : Behaviour;
