namespace Lumenfall;

/// <summary>Why a session ends.</summary>
public enum LogoutReason { Inactivity, NoInternet, Unauthorized, UserStatusChanged, Intentional }
