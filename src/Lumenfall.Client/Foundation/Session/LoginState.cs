namespace Lumenfall;

/// <summary>Whether somebody is logged in.</summary>
public enum LoginState { LoggedIn, LoggedOut }
