namespace Lumenfall;

/// <summary>The root of a template laid out for the web.</summary>
public class WebPCUI : UIObjectManager;
