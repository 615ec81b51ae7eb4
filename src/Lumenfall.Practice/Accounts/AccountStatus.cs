namespace Lumenfall.Practice;

/// <summary>Only an active account may play. The numbers go on the wire.</summary>
public enum AccountStatus
{
    Inactive,
    Active,
    Lock,
    Close,
}
