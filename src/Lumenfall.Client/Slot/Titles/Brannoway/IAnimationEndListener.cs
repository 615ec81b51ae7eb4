namespace Lumenfall;

/// <summary>Hears when a bottle's fall has ended.</summary>
public interface IAnimationEndListener
{
    void onAnimationEnd(IBottle bottle);
}
