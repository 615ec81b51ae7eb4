/*
 * Counts one animal's finds and moves a highlight along its ladder; MinigamePopup resets it on
 * opening and steps it per find.
 */
namespace Lumenfall;

/// <summary>One animal's prize ladder: each repeat of the animal moves the marker a rung up.</summary>
public sealed class MultiplierHolder : UIComponent
{
    public Node? HighlightObject;
    public List<Node> MultiplierTransforms = [];
    public Animator? particles;
    public string AnimName = "AnimalParticle";
    public int multiplier;

    public void ResetHolder()
    {
        multiplier = 0;
        HighlightObject?.Active = false;
    }

    public void Step()
    {
        multiplier++;
        // The first find marks nothing. The second marks entry 0, the third entry 1; past the last
        // entry the marker stays put while the count grows.
        if (multiplier < 2 || MultiplierTransforms.Count < multiplier - 1 || HighlightObject == null)
            return;

        HighlightObject.Position = new Vector2(HighlightObject.X, MultiplierTransforms[multiplier - 2].Y);
        HighlightObject.Active = true;
        if (particles?.HasState(AnimName) == true)
            particles.Restart(AnimName);
    }
}
