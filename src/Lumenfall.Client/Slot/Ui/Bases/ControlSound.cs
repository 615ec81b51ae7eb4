namespace Lumenfall;

/// <summary>Plays a control's cue. Without an audio player the control goes on in silence.</summary>
internal static class ControlSound
{
    public const string MissingPlayer = "Sound Manager Instance is Null !!!";

    public static void Play(ICuePlayer? player, string cue)
    {
        if (player == null)
            ColorDebug.LogError(MissingPlayer);
        else
            player.Play(cue);
    }
}
