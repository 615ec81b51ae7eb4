namespace Lumenfall;

/// <summary>The sound containers in use. A cue is looked up in the order of registration, and the first container wins.</summary>
/// <typeparam name="TType">The kinds of container.</typeparam>
/// <typeparam name="TCue">The standard cues, each found by its member's name.</typeparam>
public abstract class SoundCatalogue<TType, TCue> : Behaviour
    where TType : struct, Enum
    where TCue : struct, Enum
{
    public List<ContainerWrapper> AudioContainers = [];

    public virtual void AddWrapperData(ContainerWrapper wrapper)
    {
        if (!AudioContainers.Contains(wrapper))
            AudioContainers.Add(wrapper);
    }

    public virtual void AddWrapperData(List<ContainerWrapper> wrappers)
    {
        foreach (var wrapper in wrappers)
        {
            var isLoaded = wrapper.LoadOnce && AudioContainers.Exists(entry => entry.Container == wrapper.Container);
            if (wrapper.Container != null && !isLoaded)
                AudioContainers.Add(wrapper);
        }
    }

    /// <summary>Removes every container of the wrapper's type, unless the wrapper is loaded once.</summary>
    public virtual void RemoveWrapperData(ContainerWrapper wrapper)
    {
        if (!wrapper.LoadOnce)
            AudioContainers.RemoveAll(entry => entry.type.Equals(wrapper.type));
    }

    /// <summary>The first wrapper of the type. Without one the result has no container, and type Menu.</summary>
    public ContainerWrapper GetContainerWrapper(TType type) =>
        IndexOf(type) is >= 0 and var index ? AudioContainers[index] : default;

    public virtual GameAudioContainer? GetContainer(TType type) => GetContainerWrapper(type).Container;

    public void ReplaceContainer(ContainerWrapper wrapper, TType type)
    {
        var index = IndexOf(type);
        if (index >= 0)
            AudioContainers[index] = wrapper;
    }

    public bool HaveSoundContainerType(ContainerWrapper wrapper) => IndexOf(wrapper.type) >= 0;

    public GameAudioContainer.IAudioData? GetAudioObjectFromContainer(string name)
    {
        foreach (var wrapper in AudioContainers)
        {
            if (wrapper.Container?.GetAudioObject(name) is { } entry)
                return entry;
        }

        return null;
    }

    public GameAudioContainer.IAudioData? GetAudioObjectFromContainer(TCue cue) => GetAudioObjectFromContainer(cue.ToString());

    public GameAudioContainer.IAudioData? GetAudioObjectFromContainer(TType type, string name) =>
        GetContainer(type)?.GetAudioObject(name);

    public GameAudioContainer.IAudioData? GetAudioObjectFromContainer(TType type, int index) =>
        GetContainer(type)?.GetAudioObject(index);

    /// <summary>The first clip of a music cue, or null, which is reported.</summary>
    public Sound? GetMusic(TCue cue)
    {
        var music = (GetAudioObjectFromContainer(cue) as GameAudioContainer.IAudioObject)?.getAudioClip()?.FirstOrDefault();
        if (music == null)
            SoundController.CueMissing.Dispatch(cue.ToString());

        return music;
    }

    private int IndexOf(TType type) => AudioContainers.FindIndex(entry => entry.type.Equals(type));

    /// <summary>One registration of a container.</summary>
    public record struct ContainerWrapper(GameAudioContainer? Container, TType type, bool LoadOnce = false);
}
