namespace Lumenfall;

/// <summary>The bar's balance of credits or entries, in cents.</summary>
public class EntriesPanel : UIController;
