namespace Lumenfall;

/// <summary>One pay of a pay table: the label on this node, and the set and match count that it stands for.</summary>
public class InfoText : Behaviour
{
    public string Setname = "";
    public int matchIndex;

    /// <summary>Also works on a page that has not been shown yet.</summary>
    public void SetText(string text) => Node.Get<Label>()?.Text = text;

    public string GetSetName() => Setname;

    public int GetMatchIndex() => matchIndex;
}
