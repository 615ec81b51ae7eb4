namespace Lumenfall;

/// <summary>The body of a keno play.</summary>
public class RequestData_Keno
{
    public string title = "";

    /// <summary>The bet level, not multiplied by the base bet.</summary>
    public int betPerLine;

    public bool isJackpotActive;

    /// <summary>The picked numbers, in the order they were picked.</summary>
    public List<int> seletedIndexes = [];

    /// <summary>A draw to force. Empty in real play.</summary>
    public List<int> defaultSpinResult = [];
}
