/*
 * Registers its containers with the shared player's catalogue on enabling and withdraws them on
 * disabling. Withdrawal goes by container type, so it also takes out entries of the same type that
 * came from elsewhere, while wrappers marked LoadOnce leave the catalogue as it is.
 */
namespace Lumenfall;

/// <summary>Keeps a scene's sound containers registered while it is enabled.</summary>
public class SoundDataHandler : BaseBehaviour
{
    public List<SoundController.ContainerWrapper> AudioContainers = [];
    public EditorOptions editorOptions = new();

    public void Play(string name) => SlotSingleton.Instance.AudioPlayer.Play(name);

    public List<SoundController.ContainerWrapper> GetContainerWrappers() => AudioContainers;

    protected override void OnEnable() => SlotSingleton.Instance.AudioPlayer.SoundController.AddWrapperData(AudioContainers);

    protected override void OnDisable()
    {
        // With no existing singleton the removal is skipped.
        foreach (var wrapper in AudioContainers)
            SlotSingleton.Existing?.AudioPlayer.SoundController.RemoveWrapperData(wrapper);
    }

    /// <summary>Display colours for an authoring tool.</summary>
    public class EditorOptions
    {
        public Color ClipNameColor = new(1, 0, 1, 1);
        public Color SoundNameColor = new(0, 1, 1, 1);
    }
}
