namespace Lumenfall;

/// <summary>One place of a pick board: a cover that gives way to a prize.</summary>
public sealed record PickCell(Button Button, Image Cover, Node Prize, Image Picture, Label Label, ParticleEmitter Burst)
{
    private const float OpenSeconds = 0.35f;
    private const float MissedAlpha = 0.45f;

    public Node Node => Button.Node;

    public bool IsOpen => Prize.Active;

    /// <param name="picked">False shows, faintly and without a flourish, a prize that the player missed.</param>
    public Tween Reveal(string text, Sprite? picture = null, bool picked = true)
    {
        (Button.Interactable, Cover.Node.Active) = (false, false);
        (Label.Text, Picture.Sprite) = (text, picture);
        Label.Node.Y = picture == null ? 0 : -Node.Size.Y * 0.32f;
        (Prize.Active, Prize.Alpha, Prize.Scale) = (true, picked ? 1 : MissedAlpha, new(0.3f));
        if (picked)
            Burst.Play();
        return Prize.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
    }

    public void Close()
    {
        Prize.KillTweens();
        (Button.Interactable, Cover.Node.Active, Prize.Active) = (true, true, false);
    }
}
