namespace Lumenfall.Fosterlin;

/// <summary>The bag beside the reels, with the number of triggers that it carries.</summary>
public sealed class FreeGameBag_Fosterlin : Behaviour
{
    public const string ANIM_NAME = "BagAnim";

    public Node bag = null!;
    public Animator bagAnim = null!;
    public Label text = null!;

    public void Activate(int count)
    {
        bag.Active = true;
        bagAnim.SetTrigger(ANIM_NAME);
        UpdateText(count);
    }

    public void UpdateText(int count) => text.Text = count > 0 ? count.ToString() : "";
}
