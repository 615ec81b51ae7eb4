namespace Lumenfall.Yallomir2;

/// <summary>A jewel that a box can hold: its picture and its symbol.</summary>
public sealed class JewelBox_Symbol_List
{
    public Sprite? sprite_;
    public int Index;
}
