namespace Ivra.Foundation;

/// <summary>A member's name is its scene's name. Everything up to <see cref="Lobby"/> is outside a stage.</summary>
public enum SceneEnum { Splash, Title, Synopsis, Lobby, Main, Tutorial, None = 9999 }
