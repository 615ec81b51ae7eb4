namespace Lumenfall;

/// <summary>Puts together the app's sound system, and the containers of its scenes.</summary>
/// <example>
/// <code>
/// root.AddSounds(new SpinSoundContainer().WithSounds("Tolvaris", looping: "Spinning").Typed(ContainerType.Spin));
/// </code>
/// </example>
public static class SoundBuilder
{
    /// <summary>The volume icons of every game show fifths.</summary>
    private const int VolumeStep = 20;

    /// <summary>Adds a player, with its manager, registry and sources, below the application object.</summary>
    public static AudioPlayer Build(Node parent)
    {
        var player = new AudioPlayer { SoundController = new SoundController() };
        parent.Build("Sound", node =>
        {
            player.SoundManager = node.Add(new SoundManager
            {
                SoundIncrementValue = VolumeStep,
                BG_Source = node.Child("Music").Add(new AudioSource()),
                soundFx = node.Child("EffectTemplate").Add(new AudioSource()),
            });
            node.Add(player.SoundController);
            node.Add(player);
        });
        return player;
    }

    /// <summary>Registers the containers for as long as the node is shown.</summary>
    public static SoundDataHandler AddSounds(this Node node, params SoundController.ContainerWrapper[] wrappers) =>
        node.Add(new SoundDataHandler { AudioContainers = [.. wrappers] });

    /// <summary>Makes every sound of a bundle, or of a folder in one, the cue of its own name.</summary>
    public static T WithSounds<T>(this T container, string folder, params string[] looping) where T : GameAudioContainer
    {
        var prefix = folder + "/";
        var names = Assets.Mounted.SelectMany(bundle => bundle.Sounds.Values)
            .Where(sound => sound.Key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(sound => sound.Key[prefix.Length..])
            .ToList();
        if (names.Count == 0)
            Log.Fault($"There are no sounds in '{folder}'.");

        // Naming a loop that the folder lacks is reported like any other missing asset.
        foreach (var name in names.Union(looping))
            container.WithCue(name, prefix + name, looping.Contains(name));

        return container;
    }

    /// <summary>Adds one cue. The first cue of a name wins, so add exceptions before the rest.</summary>
    public static T WithCue<T>(this T container, string cue, string assetKey, bool loop = false, float volume = 1)
        where T : GameAudioContainer
    {
        container.Sounds.Add(new() { ClipName = cue, AudioClips = [Assets.Sound(assetKey)], Loopable = loop, volume = volume });
        return container;
    }

    public static SoundController.ContainerWrapper Typed(
        this GameAudioContainer container, SoundController.ContainerType type, bool loadOnce = false) => new(container, type, loadOnce);
}
