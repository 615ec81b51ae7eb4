namespace Lumenfall.Keno;

/// <summary>Keeps the scene's sound containers registered, and plays cues for the scene's own hooks.</summary>
public class SoundDataHandler : KenoManagerComponent
{
    public List<SoundController_Keno.ContainerWrapper> AudioContainers = [];

    public void Play(string name) => SlotSingleton.Instance.AudioPlayerKeno?.Play(name);

    protected override void AddListeners() => SlotSingleton.Instance.AudioPlayerKeno?.SoundController.AddWrapperData(AudioContainers);

    protected override void RemoveListeners()
    {
        foreach (var wrapper in AudioContainers)
            SlotSingleton.Existing?.AudioPlayerKeno?.SoundController.RemoveWrapperData(wrapper);
    }
}
