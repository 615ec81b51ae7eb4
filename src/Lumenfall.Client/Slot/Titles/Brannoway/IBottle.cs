namespace Lumenfall;

/// <summary>A bottle of the shelf, which holds one multiplier.</summary>
public interface IBottle
{
    void setAnimationEndListener(IAnimationEndListener listener);

    void setBottle(int value, Node bottle);

    int getValue();

    void onSelect();

    void onBreak();

    void onFall();

    void reset();
}
