namespace Lumenfall;

/// <summary>
/// One of the lobby's panels. Of those shown at once only the one in front is in view: the others wait, faded out, until it
/// closes, so that no close button, arrow or ribbon of a panel underneath shows round the edges of the one in front.
/// </summary>
/// <param name="faded">What goes out of view while another panel is in front: this panel and nothing that shows otherwise.</param>
public sealed class StackedPanel(Node faded) : Behaviour
{
    private static readonly List<StackedPanel> Shown = [];

    private readonly Node faded = faded;

    static StackedPanel() => Runtime.OnReset(Shown.Clear);

    protected override void OnEnable()
    {
        Shown.Add(this);
        Restack();
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        faded.Alpha = 1;
        Restack();
    }

    private static void Restack()
    {
        StackedPanel? front = null;
        foreach (var panel in Shown)
        {
            if (front == null || Cover.IsDrawnAfter(panel.Node, front.Node))
                front = panel;
        }
        foreach (var panel in Shown)
            panel.faded.Alpha = panel == front ? 1 : 0;
    }
}
