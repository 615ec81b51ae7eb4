namespace Lumenfall.Plinko;

/// <summary>The server's own accounting, which the game does not use.</summary>
public class Bank
{
    public string? _id { get; set; }
    public int max_frequency { get; set; }
    public int min_frequency { get; set; }
    public int __v { get; set; }
    public DateTime created_at { get; set; }
    public DateTime updated_at { get; set; }
}
