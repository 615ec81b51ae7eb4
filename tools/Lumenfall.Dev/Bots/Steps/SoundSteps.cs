namespace Lumenfall.Dev;

/// <summary>
/// Listens to what a sound control does: at its lowest step the music and the effects that it governs fall silent at once, an
/// effect that was playing as it was pressed among them; at every other step they are heard, and at the top louder than at the
/// first. A control that changes only its picture fails. Where the game is left and opened again, the lowest step still holds.
/// </summary>
public static class SoundSteps
{
    private const double ListenSeconds = 0.5;
    private const double CompareSeconds = 1.0;

    /// <summary>
    /// The top step plays five times as loud as the first; the loudest moments of two stretches of the music a moment apart
    /// differ by far less than twice, so a margin of twice tells a louder step from an equal one.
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

        // A control that never shows its lowest step has been told of, and which step it stands at is then unknown.
        if (!control.ShowsLowest())
            return true;
        for (int step = 1; step < control.Steps; step++)
        {
            if (!Listen(player, control, governed, step))
                return false;
        }

        if (!Listen(player, control, governed, 0))
            return false;
        if (control.Reopen != null && !CheckKept(player, control, governed))
            return false;
        return CompareTopWithFirst(player, control);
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

    /// <summary>
    /// From the lowest step, listens a second at the first and then a second at the top, so that the music plays much the same
    /// passage at both (the tracks of a playlist differ in loudness by more than twice). Music plays throughout, so it is
    /// measured by its quieter frames (<see cref="Ears.Typical"/>), past the effects that the game sets off by itself (a fish
    /// table's, whose shots put the ratio of the two anywhere from 2 to 10 by the middle frame of 0.3 s, and from 4 to 7 so,
    /// where the steps stand 5 apart); a control of the effects
    /// alone is measured by the click of its press, at its loudest.
    /// </summary>
    private static bool CompareTopWithFirst(Player player, VolumeControl control)
    {
        var ears = player.Ears;
        float Measure() => control.Governs.HasFlag(VolumeControl.Sounds.Music) ? ears.Typical : ears.Loudest;
        float first, top;
        ears.IsListening = true;
        try
        {
            if (!control.Reach())
                return false;
            ears.Forget();
            if (!control.Press())
                return false;
            player.Wait(CompareSeconds);
            first = Measure();
            // A faulty network may have sent the app home while it was listened to, so what was heard is the game's only
            // where its control is still there.
            if (!control.Reach())
                return false;
            for (int step = 2; step < control.Steps; step++)
            {
                if (!control.Reach() || !control.Press())
                    return false;
            }
            ears.Forget();
            player.Wait(CompareSeconds);
            top = Measure();
            if (!control.Reach())
                return false;
        }
        finally
        {
            ears.IsListening = false;
        }
        if (!(top > TopOverFirst * first))
        {
            player.Mismatch(
                $"{control.Name} at its top step is heard at {top:0.0000}, but should be at least {TopOverFirst} times as loud as at its first, {first:0.0000}");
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
    /// the press itself or one just before it set off), and then to a new effect; false when a press did not reach it.
    /// </summary>
    private static bool Listen(Player player, VolumeControl control, string governed, int step)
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
                return false;
            ears.Forget();
            if (!control.Press())
                return false;
            player.Wait(ListenSeconds);
            float afterPress = ears.Loudest;

            // A faulty network may have sent the app home meanwhile, control and all; the game's own reach tells.
            if (!control.Reach())
                return false;
            Expect(player, $"{governed} right after {control.Name} is pressed {at}{(effectPlaying ? ", an effect playing," : "")}", afterPress, step > 0);

            player.Check($"whether {control.Name} shows its lowest step {at}", control.ShowsLowest(), step == 0);
            if (control.ShownStep?.Invoke() is { } shown)
                player.Check($"the step that {control.Name} shows {at}", shown, step);
            if (control.ShownPicture != null)
                player.Check($"the picture that {control.Name} shows {at}", control.ShownPicture(), control.Pictures[step]);
            if (!control.Governs.HasFlag(VolumeControl.Sounds.Effects) || control.PlayEffect == null)
                return true;

            ears.Forget();
            if (!control.PlayEffect())
                return false;
            player.Wait(ListenSeconds);
            Expect(player, $"an effect with {control.Name} {at}", ears.Loudest, step > 0);
            return true;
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
