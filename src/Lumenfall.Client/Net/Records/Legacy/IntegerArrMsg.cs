namespace Lumenfall.Legacy;

/// <summary>A message of whole numbers.</summary>
public class IntegerArrMsg(int[] content, string type)
{
    public int[] content = content;
    public string type = type;
    public int t = 1;
}
