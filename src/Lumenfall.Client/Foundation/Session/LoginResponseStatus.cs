namespace Lumenfall;

/// <summary>How a login ended.</summary>
public enum LoginResponseStatus { Success, InvalidPin, NetworkError, DoubleLogin }
