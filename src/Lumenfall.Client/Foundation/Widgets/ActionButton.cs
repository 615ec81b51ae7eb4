namespace Lumenfall;

/// <summary>
/// A button with keyboard shortcuts. Escape, Enter and Space work alone; other keys need one of them or left Control.
/// </summary>
public class ActionButton : Button
{
    private static readonly Color DisabledText = Color.Hex("80c8c8c8");

    public List<Key> sortCutKeys = [];
    public Label? txtLable;

    /// <summary>Also switches the button's second image and greys its label.</summary>
    public new bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            Node.GetAllInChildren<Image>().ElementAtOrDefault(1)?.Enabled = value;
            txtLable?.Color = value ? Color.White : DisabledText;
        }
    }

    private static bool IsShortcutHeld =>
        Input.KeyHeld(Key.Escape) || Input.KeyHeld(Key.Enter) || Input.KeyHeld(Key.Space) || Input.KeyHeld(Key.LeftControl);

    protected override void OnUpdate()
    {
        if (!Input.AnyKeyDown || !IsShortcutHeld)
            return;

        foreach (var key in sortCutKeys)
        {
            if (Input.KeyDown(key))
                OnClick.Invoke();
        }
    }
}
