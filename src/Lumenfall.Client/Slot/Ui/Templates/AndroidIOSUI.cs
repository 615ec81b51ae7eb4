namespace Lumenfall;

/// <summary>The root of the landscape template.</summary>
public class AndroidIOSUI : UIObjectManager;
