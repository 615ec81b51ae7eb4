namespace Lumenfall;

/// <summary>The label that shows how many bonuses are carried forward.</summary>
public class C_F_UI_Status_Handler
{
    public Node? uiObject;
    public Animator? animation;
    public Label? text;
    public string AnimationName = "";

    public void PlayAnimation()
    {
        if (animation == null)
            return;

        uiObject?.Active = true;
        animation.SetTrigger(AnimationName);
    }
}
