namespace Lumenfall;

/// <summary>A popup: activate its root to show it, and put its contents on the panel.</summary>
public sealed record PopupParts(Node Root, Image Blocker, Node Panel, Label Title)
{
    /// <summary>Adds a red cross at the panel's top right corner. The caller binds it.</summary>
    public Button CloseButton(string name = "ButtonClose") =>
        Panel.IconButton(name, "close", Panel.Size.X / 2 - 14, Panel.Size.Y / 2 - 14, 84, KitColor.Red);
}
