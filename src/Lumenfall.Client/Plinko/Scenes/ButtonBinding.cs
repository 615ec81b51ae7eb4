namespace Lumenfall.Plinko;

/// <summary>Binds buttons in passing. It adds no sound, since Plinko's handlers play their own.</summary>
internal static class ButtonBinding
{
    public static Button Calls(this Button button, Action click)
    {
        button.OnClick.Add(click);
        return button;
    }
}
