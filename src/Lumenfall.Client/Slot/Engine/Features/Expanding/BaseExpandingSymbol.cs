namespace Lumenfall;

/// <summary>Expands a symbol over its reel.</summary>
public class BaseExpandingSymbol : ManagerComponent
{
    public class ExpandingSymbol;
}
