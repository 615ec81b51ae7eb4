/*
 * Fills a strip of labels with the details of one win. The setters go through Write or
 * WriteIfPositive, which skip a label the scene does not have, and numbers use the invariant
 * culture so that the player's locale does not change them.
 */
using System.Globalization;

namespace Lumenfall;

/// <summary>The strip that describes the win on show: its line, its symbols and its amount.</summary>
public class PerLineWinUI : UIController
{
    public Label? lineDirectionText;
    public Label? countText;
    public Label? nameText;
    public Label? lineNumberText;
    public Label? winText;
    public Label? wayMatchText;
    public Label? lineText;
    public string defaultLineText = "Line";
    public string scatterLineText = "Scatter";

    public virtual void SetLineDirectionText(string direction) => Write(lineDirectionText, direction);

    public virtual void SetCountText(int count) => Write(countText, count.ToString(CultureInfo.InvariantCulture));

    public virtual void SetNameText(string name) => Write(nameText, name);

    public virtual void SetLineText(bool scatter) => Write(lineText, scatter ? scatterLineText : defaultLineText);

    /// <summary>
    /// Line indexes start at 0, so index 4 shows as 5. A negative index means a scatter: -1 becomes
    /// 0, which hides the number, and the line text switches to the scatter wording.
    /// </summary>
    public virtual void SetLineNumberText(int line)
    {
        SetLineText(line < 0);
        WriteIfPositive(lineNumberText, line + 1);
    }

    public virtual void SetWinText(string win) => Write(winText, win);

    public virtual void SetWaysMatch(int ways) => WriteIfPositive(wayMatchText, ways);

    /// <summary>Lets a title show more of a win.</summary>
    public virtual void SetWinData(AbstractWinData win)
    {
    }

    private static void Write(Label? label, string text)
    {
        if (label != null)
            label.Text = text;
    }

    private static void WriteIfPositive(Label? label, int number)
    {
        if (label == null)
            return;

        // Also brings back a label that an earlier win without a number had hidden.
        label.Node.Active = number > 0;
        label.Text = number > 0 ? number.ToString(CultureInfo.InvariantCulture) : "";
    }
}
