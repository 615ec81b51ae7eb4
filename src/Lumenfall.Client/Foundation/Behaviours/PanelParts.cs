namespace Lumenfall;

/// <summary>What the lobby's and the slot's panels do alike with their label, their value and their background.</summary>
internal static class PanelParts
{
    /// <summary>Shows the value and tells the scene. Without a value label nothing happens and nothing is told.</summary>
    public static void ShowValue(Label? textValue, string value, Signal onValueChanged)
    {
        if (textValue == null)
            return;

        textValue.Text = value;
        onValueChanged.Invoke();
    }

    /// <summary>Makes the image the panel's background, showing the picture, when both are given.</summary>
    public static void SetBackground(ref Image? background, Image? image, Sprite? picture)
    {
        if (image == null || picture == null)
            return;

        background = image;
        image.Sprite = picture;
    }

    /// <summary>Gives the label the theme's colour and outline.</summary>
    public static void ApplyLabelTheme(Label? textLabel, SlotUITheme theme)
    {
        if (textLabel == null)
            return;

        textLabel.Color = theme.textLabelColor;
        textLabel.Style = textLabel.Style with { Outline = theme.textOutlineMaterial };
    }
}
