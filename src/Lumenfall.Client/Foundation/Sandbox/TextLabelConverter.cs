namespace Lumenfall.Sandbox;

/// <summary>Authoring aids for the labels and line markers of a scene.</summary>
public class TextLabelConverter : Behaviour
{
    public List<Label> Texts = [];

    /// <summary>A font's asset key.</summary>
    public string FontAsset = TextStyle.FallbackFont;

    public Node? AddOtherObject;
    public List<LineNumber> Lines = [];
    public List<LineNumber> OtherLines = [];

    /// <summary>Replaces each label by a rich one with the same text and colour.</summary>
    public void ReplaceFont()
    {
        foreach (var plain in Enumerable.Reverse(Texts))
        {
            plain.Node.Add(new Label(plain.Text, plain.Style with { Font = FontAsset }) { Color = plain.Color });
            plain.DestroyNow();
        }

        Texts.Clear();
    }

    /// <summary>Takes the first highlight object off each marker's list.</summary>
    public void AddHighlight()
    {
        foreach (var line in Lines.Where(line => line.HighlightObjects.Count > 0))
            line.HighlightObjects.RemoveAt(0);

        Lines.Clear();
    }

    public void AddIndex()
    {
        foreach (var (index, line) in Lines.Index())
            line.lineIndex = index;

        Lines.Clear();
    }
}
