namespace Lumenfall;

/// <summary>The frame around a winning symbol.</summary>
public class Winbox : BaseComponent;
