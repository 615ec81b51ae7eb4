namespace Lumenfall;

/// <summary>The filter bar's categories.</summary>
public enum GameCategoryNewLumen { None, Slot, Fish, Others, All }
