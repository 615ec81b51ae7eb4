namespace Lumenfall;

/// <summary>The sign-up reply.</summary>
public class PassKeyResult
{
    public Data data = new();
}
