namespace Lumenfall;

/// <summary>The sound containers in use. A cue is looked up in the order of registration, and the first container wins.</summary>
public partial class SoundController : Behaviour
{
    public enum ContainerType { Menu, GameUI, Game, Spin, WinLines, FreeSpin, TakeAndDouble, Custom, Expanding, MiniGame, BigWin }

    /// <summary>A cue was asked to play and no container holds it. The player hears nothing; tools listen here.</summary>
    public static readonly LFEvent<string> CueMissing = new();

    public List<ContainerWrapper> AudioContainers = [];

    public void AddWrapperData(ContainerWrapper wrapper)
    {
        if (!AudioContainers.Contains(wrapper))
            AudioContainers.Add(wrapper);
    }

    public void AddWrapperData(List<ContainerWrapper> wrappers)
    {
        foreach (var wrapper in wrappers)
        {
            var isLoaded = wrapper.LoadOnce && AudioContainers.Exists(entry => entry.Container == wrapper.Container);
            if (wrapper.Container != null && !isLoaded)
                AudioContainers.Add(wrapper);
        }
    }

    /// <summary>Removes every container of the wrapper's type, unless the wrapper is loaded once.</summary>
    public void RemoveWrapperData(ContainerWrapper wrapper)
    {
        if (!wrapper.LoadOnce)
            AudioContainers.RemoveAll(entry => entry.type == wrapper.type);
    }

    /// <summary>The first wrapper of the type. Without one the result has no container, and type Menu.</summary>
    public ContainerWrapper GetContainerWrapper(ContainerType type) =>
        IndexOf(type) is >= 0 and var index ? AudioContainers[index] : default;

    public GameAudioContainer? GetContainer(ContainerType type) => GetContainerWrapper(type).Container;

    public void ReplaceContainer(ContainerWrapper wrapper, ContainerType type)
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

    public GameAudioContainer.IAudioData? GetAudioObjectFromContainer(Sounds cue) => GetAudioObjectFromContainer(cue.ToString());

    public GameAudioContainer.IAudioData? GetAudioObjectFromContainer(ContainerType type, string name) =>
        GetContainer(type)?.GetAudioObject(name);

    public GameAudioContainer.IAudioData? GetAudioObjectFromContainer(ContainerType type, int index) =>
        GetContainer(type)?.GetAudioObject(index);

    /// <summary>The first clip of a music cue, or null.</summary>
    public Sound? GetMusic(Sounds cue)
    {
        var entry = GetAudioObjectFromContainer(cue);
        if (entry == null)
            CueMissing.Dispatch(cue.ToString());

        return (entry as GameAudioContainer.IAudioObject)?.getAudioClip()?.FirstOrDefault();
    }

    private int IndexOf(ContainerType type) => AudioContainers.FindIndex(entry => entry.type == type);

    /// <summary>One registration of a container.</summary>
    public record struct ContainerWrapper(GameAudioContainer? Container, ContainerType type, bool LoadOnce = false);
}
