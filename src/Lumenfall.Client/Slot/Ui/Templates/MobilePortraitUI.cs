namespace Lumenfall;

/// <summary>The root of the portrait template.</summary>
public class MobilePortraitUI : UIObjectManager;
