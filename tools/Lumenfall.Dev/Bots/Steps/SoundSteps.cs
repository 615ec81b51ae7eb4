namespace Lumenfall.Dev;

/// <summary>
/// Listens to what a sound control does: at its lowest step the music and the effects that it governs fall silent at once, an
/// effect that was playing as it was pressed among them; at every other step they are heard, and at the top louder than at the
/// first. A control that changes only its picture fails. Where the game is left and opened again, the lowest step still holds.
/// </summary>
public static class SoundSteps
{
    private const double ListenSeconds = 0.5;

    /// <summary>
    /// The top step plays five times as loud as the first; the loudest moments of the music in two stretches differ by half,
    /// so a margin of twice tells a louder step from an equal one.
    /// </summary>
    private const float TopOverFirst = 2;

    /// <summary>Steps the control through all its steps and back to the top; false when a press did not reach it.</summary>
    /// <param name="silenced">A control that the bot has put at its lowest step, so that what is heard is this one's.</param>
    public static bool CheckVolume(this Player player, VolumeControl control, VolumeControl? silenced = null)
    {
        string governed = control.Governs switch
        {
            VolumeControl.Sounds.Music => "the music",
            VolumeControl.Sounds.Effects => "the effects",
            _ => "the music and effects",
        } + (silenced == null ? "" : $" (with {silenced.Name} at its lowest step)");
        if (!player.PressToLowest(control))
            return false;
        var loudness = new float[control.Steps];
        for (int step = 1; step < control.Steps; step++)
        {
            if (Listen(player, control, governed, step) is not { } heard)
                return false;
            loudness[step] = heard;
        }

        if (!(loudness[^1] > TopOverFirst * loudness[1]))
        {
            player.Mismatch(
                $"{control.Name} at its top step is heard at {loudness[^1]:0.0000}, but should be at least {TopOverFirst} times as loud as at its first, {loudness[1]:0.0000}");
        }
        if (Listen(player, control, governed, 0) == null)
            return false;
        if (control.Reopen != null && !CheckKept(player, control, governed))
            return false;
        return PressToTop(player, control);
    }

    /// <summary>Two controls, one for the music and one for the effects: each is heard with the other at its lowest step.</summary>
    public static bool CheckVolumes(this Player player, VolumeControl music, VolumeControl effects) =>
        player.PressToLowest(effects) && player.CheckVolume(music, effects)
        && player.PressToLowest(music) && player.CheckVolume(effects, music)
        && player.PressToLowest(music) && PressToTop(player, music);

    /// <summary>The number that ends the name of the picture on that node, as volume3's 3; null where there is none.</summary>
    public static int? PictureNumber(this Player player, string node) =>
        player.Find(node)?.Get<Image>()?.Sprite?.Name[^1] is >= '0' and <= '9' and var digit ? digit - '0' : null;

    /// <summary>Presses the control until its picture shows the lowest step; false when a press did not reach it.</summary>
    public static bool PressToLowest(this Player player, VolumeControl control)
    {
        for (int presses = 0; !(control.Reach() && control.ShowsLowest()); presses++)
        {
            if (presses == control.Steps)
            {
                player.Mismatch($"{control.Name} shows no lowest step in {presses} presses");
                return true;
            }
            if (!control.Press())
                return false;
        }
        return true;
    }

    private static bool PressToTop(Player player, VolumeControl control)
    {
        for (int step = 1; step < control.Steps; step++)
        {
            if (!control.Reach() || !control.Press())
                return false;
        }
        return true;
    }

    /// <summary>
    /// Presses the control on to the step and listens: to what plays right after the press (the music, and the effect that
    /// the press itself or one just before it set off), and then to a new effect. Gives the loudest sample heard.
    /// </summary>
    private static float? Listen(Player player, VolumeControl control, string governed, int step)
    {
        string at = step == 0 ? "at its lowest step" : $"at step {step}";
        var ears = player.Ears;
        ears.IsListening = true;
        try
        {
            // The lowest step must also silence what is already playing.
            bool effectPlaying = step == 0 && control.Governs.HasFlag(VolumeControl.Sounds.Effects) && control.Reach()
                && control.PlayEffect?.Invoke() == true;
            if (!control.Reach())
                return null;
            ears.Forget();
            if (!control.Press())
                return null;
            player.Wait(ListenSeconds);
            float afterPress = ears.Loudest;
            Expect(player, $"{governed} right after {control.Name} is pressed {at}{(effectPlaying ? ", an effect playing," : "")}", afterPress, step > 0);

            player.Check($"whether {control.Name} shows its lowest step {at}", control.ShowsLowest(), step == 0);
            if (control.ShownStep?.Invoke() is { } shown)
                player.Check($"the step that {control.Name} shows {at}", shown, step);
            if (control.ShownPicture != null)
                player.Check($"the picture that {control.Name} shows {at}", control.ShownPicture(), control.Pictures[step]);
            if (!control.Governs.HasFlag(VolumeControl.Sounds.Effects) || control.PlayEffect == null)
                return afterPress;

            ears.Forget();
            if (!control.PlayEffect())
                return null;
            player.Wait(ListenSeconds);
            Expect(player, $"an effect with {control.Name} {at}", ears.Loudest, step > 0);
            return Math.Max(afterPress, ears.Loudest);
        }
        finally
        {
            ears.IsListening = false;
        }
    }

    /// <summary>Leaves the game at the lowest step and comes back: the step holds, and so does the silence.</summary>
    private static bool CheckKept(Player player, VolumeControl control, string governed)
    {
        if (!control.Reopen!())
            return false;
        const string Again = "once the game is opened again";
        if (!control.Reach())
            return false;
        player.Check($"whether {control.Name} shows its lowest step {Again}", control.ShowsLowest(), true);
        var ears = player.Ears;
        ears.Forget();
        ears.IsListening = true;
        try
        {
            player.Wait(ListenSeconds);
            Expect(player, $"{governed} {Again} with {control.Name} at its lowest step", ears.Loudest, false);
            if (control.Governs.HasFlag(VolumeControl.Sounds.Effects) && control.PlayEffect != null)
            {
                ears.Forget();
                if (!control.PlayEffect())
                    return false;
                player.Wait(ListenSeconds);
                Expect(player, $"an effect {Again} with {control.Name} at its lowest step", ears.Loudest, false);
            }
        }
        finally
        {
            ears.IsListening = false;
        }
        return true;
    }

    private static void Expect(Player player, string what, float loudest, bool heard)
    {
        if (heard && loudest <= Ears.Silence)
            player.Mismatch($"{what} is silent, but should be heard");
        else if (!heard && loudest > Ears.Silence)
            player.Mismatch($"{what} is heard at {loudest:0.0000}, but should be silent");
    }
}
