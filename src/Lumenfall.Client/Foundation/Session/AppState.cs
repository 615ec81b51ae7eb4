namespace Lumenfall;

/// <summary>Where the application is.</summary>
public enum AppState { Splash, MainMenu, Loader, Game }
