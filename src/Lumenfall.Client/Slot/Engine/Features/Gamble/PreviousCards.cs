namespace Lumenfall;

/// <summary>The row of cards that were drawn earlier.</summary>
public class PreviousCards : Behaviour
{
    public List<Image> PreviousCardImages = [];

    public void SetupPreviousImages(List<Sprite> faces)
    {
        for (int index = 0; index < PreviousCardImages.Count; index++)
        {
            PreviousCardImages[index].Sprite = faces.ElementAtOrDefault(index);
            PreviousCardImages[index].Node.Active = index < faces.Count;
        }
    }

    public void Deactivate() => SetupPreviousImages([]);

    /// <summary>For a scene's builder: takes the images of the node's children.</summary>
    public void GetReferences() => PreviousCardImages = [.. Node.Children.Select(child => child.Get<Image>()).OfType<Image>()];
}
