namespace Lumenfall.Tests;

/// <summary>Pieces of a title's scene that its tests build by hand under a props node.</summary>
internal static class TitleProps
{
    /// <summary>Hangs a popup on a hidden node of its own; with <paramref name="withText"/> its label and value get a label each.</summary>
    public static T Popup<T>(Node props, T popup, bool withText = false) where T : BasePopup
    {
        var node = props.Child(typeof(T).Name).Hidden();
        node.Add(popup);
        popup.componentObject = node;
        if (withText)
        {
            popup.textLabel = Text(node);
            popup.textValue = Text(node);
        }

        return popup;
    }

    public static Label Text(Node parent) => parent.Child("Text").Add(new Label("", Styles.Plain()));
}
