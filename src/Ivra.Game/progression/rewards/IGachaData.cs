namespace Ivra.Progression;

/// <summary>What a reward cell needs to draw a prize.</summary>
public interface IGachaData
{
    string Icon { get; }
    int value { get; }
}
