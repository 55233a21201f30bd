namespace Ivra.Tools;

/// <summary>
/// Marks a static method that takes a <see cref="Studio"/> and arranges a screen in a game of its own. Unless it shoots pictures
/// itself, the screen is shot afterwards under the method's name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class PictureAttribute : Attribute;
