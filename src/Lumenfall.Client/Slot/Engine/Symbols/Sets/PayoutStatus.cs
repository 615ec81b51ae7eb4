namespace Lumenfall;

/// <summary>A mark that titles keep on a pay; the calculation does not read it.</summary>
public enum PayoutStatus { HasPay, NoPay }
