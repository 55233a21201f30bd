namespace Ivra.Stage;

/// <summary>The tables give percentages in whole parts of ten thousand.</summary>
static class Share
{
    public const float Whole = 10000;
}
