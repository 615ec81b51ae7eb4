namespace Lumenfall.Dev;

/// <summary>A control that steps the sound, as the player finds it on the screen.</summary>
public sealed class VolumeControl
{
    /// <summary>The app steps a level by a fifth, and from the top back to nothing.</summary>
    public const int AppSteps = 6;

    /// <summary>The pictures of a control that has four for the six steps: none, one or two fifths, three or four, the top.</summary>
    public static readonly int[] FourPictures = [0, 1, 1, 2, 2, 3];

    [Flags]
    public enum Sounds
    {
        Music = 1,
        Effects = 2,
        Both = Music | Effects,
    }

    /// <summary>As a message names it: "the volume button".</summary>
    public required string Name { get; init; }

    /// <summary>Presses the control once; false when it cannot be pressed now.</summary>
    public required Func<bool> Press { get; init; }

    /// <summary>Brings the control into sight where a menu holds it (its press is not listened to); false when it could not.</summary>
    public Func<bool> Reach { get; init; } = () => true;

    /// <summary>Whether the control's picture shows its lowest step (the sound off).</summary>
    public required Func<bool> ShowsLowest { get; init; }

    public int Steps { get; init; } = AppSteps;

    /// <summary>The step that the control shows, as a figure or the number in its picture's name, where it shows one.</summary>
    public Func<int?>? ShownStep { get; init; }

    /// <summary>The number in the name of a picture that steps share, as volume0 to volume3, where the control shows one.</summary>
    public Func<int?>? ShownPicture { get; init; }

    /// <summary>The picture of each step, for <see cref="ShownPicture"/>.</summary>
    public int[] Pictures { get; init; } = FourPictures;

    public Sounds Governs { get; init; } = Sounds.Both;

    /// <summary>Makes the game play an effect, as a player's press does, without waiting for it; false when it could not.</summary>
    public Func<bool>? PlayEffect { get; init; }

    /// <summary>Leaves the game and comes back to it (home and back, or a restart); false when it could not.</summary>
    public Func<bool>? Reopen { get; init; }
}
