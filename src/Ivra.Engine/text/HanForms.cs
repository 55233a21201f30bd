namespace Ivra.Engine;

/// <summary>
/// Japanese and the two kinds of Chinese share their characters, but draw many of them, and their punctuation, differently.
/// </summary>
public enum HanForms { Japanese, Simplified, Traditional }
