namespace Lumenfall;

/// <summary>What the lobby's and the slot's push buttons do alike with the control and the picture that they drive.</summary>
internal static class PushButtonParts
{
    /// <summary>Makes the control usable or not and tells the scene. Without a control nothing happens and nothing is told.</summary>
    public static void SetUsable(Button? button, bool usable, Signal onEnabled, Signal onDisabled)
    {
        if (button == null)
            return;

        button.Interactable = usable;
        (usable ? onEnabled : onDisabled).Invoke();
    }

    /// <summary>The node shown defaults to the component's own; the control and the picture not given are those on it.</summary>
    public static void Find(Node own, ref Node? componentObject, ref Button? button, ref Image? image)
    {
        componentObject ??= own;
        button ??= componentObject.Get<Button>();
        image ??= componentObject.Get<Image>();
    }

    /// <summary>Puts the button on another node shown, whose control and picture it then drives unless it was given its own.</summary>
    public static void UseDisplay(Node own, Node? display, ref Node? componentObject, ref Button? button, ref Image? image)
    {
        if (display == null)
            return;

        componentObject = display;
        Find(own, ref componentObject, ref button, ref image);
    }

    /// <summary>The cue of a click: named by text, or by a member of the standard cues.</summary>
    public static string Cue(bool searchWithString, string soundTypeString, SoundController.Sounds soundType) =>
        searchWithString ? soundTypeString : soundType.ToString();
}
