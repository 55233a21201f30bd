namespace Ivra.Stage;

/// <summary>The tables give a figure's skin as a number.</summary>
static class SkinNumber
{
    /// <summary>The skin's name, "7" for the cell "07"; null for a cell that is no number.</summary>
    public static string? Read(string cell) => int.TryParse(cell, out var number) ? number.ToString() : null;
}
