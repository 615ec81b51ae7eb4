namespace Lumenfall;

/// <summary>The account that a sign-up made.</summary>
public class Data
{
    public int is_fun_type;
    public string passkey = "";
}
