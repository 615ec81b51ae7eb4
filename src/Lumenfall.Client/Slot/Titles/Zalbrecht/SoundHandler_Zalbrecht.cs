namespace Lumenfall.Zalbrecht;

/// <summary>Does not start the music again when free spins end.</summary>
public sealed class SoundHandler_Zalbrecht : GameSoundHandler
{
    protected override void SetNormalGameSounds(long win)
    {
        SetNormalGameSounds();
        IsFirstFreeSpin = true;
        IsFreeSpinStarted = false;
    }
}
