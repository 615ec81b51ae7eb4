namespace Lumenfall;

/// <summary>What a control needs of an audio player, whichever catalogue that plays from.</summary>
public interface ICuePlayer
{
    void Play(string name);
}
