/*
 * Compares the screen's width over height with a narrowest and a widest limit each time the canvas
 * is resized. Beyond a limit, Fit turns the surplus canvas length into equal margins on the safe
 * rectangle; within them it only chooses how the canvas scales. OnCreated settles the orientation,
 * which picks the pair of limits, and then runs the first fit.
 */
namespace Ivra.Foundation;

/// <summary>
/// Fits a canvas to the shape of the screen, and leaves bands beside a safe rectangle on a screen of an extreme one.
/// </summary>
public sealed class CanvasScalerSetter : Component
{
    const float NarrowestLandscape = 1.6f, WidestLandscape = 2.11f;
    const float MatchWidth = 0, MatchBoth = 0.5f, MatchMostlyHeight = 0.8f;

    public required Canvas scaler;

    /// <summary>A child that fills the canvas.</summary>
    public required Node safeAreaRect;

    /// <summary>The limits of width over height in portrait.</summary>
    public float min_factor = 0.474f, max_factor = 0.625f;

    /// <summary>
    /// Both derive from the canvas size last fitted in portrait; while they are unchanged,
    /// ChangeSize skips the work.
    /// </summary>
    float widthFactor, heightFactor;
    bool isLandScape;

    /// <summary>
    /// Turning the screen inverts the ratio, so the limits swap: 1 / 0.625 is 1.6 and 1 / 0.474
    /// about 2.11.
    /// </summary>
    public float GetFactorMin => isLandScape ? 1 / max_factor : min_factor;
    public float GetFactorMax => isLandScape ? 1 / min_factor : max_factor;

    public void ChangeSize()
    {
        var screenVal = Screen.Size.X / Screen.Size.Y;
        var (width, height) = (scaler.Size.X, scaler.Size.Y);
        if (isLandScape)
        {
            ChangeLandScape(screenVal, width, height);
        }
        else if ((widthFactor, heightFactor) != (height * max_factor, width / min_factor))
        {
            ChangePortrait(screenVal, width, height);
            (widthFactor, heightFactor) = (height * max_factor, width / min_factor);
        }
    }

    public void ChangeLandScape(float screenVal, float canvasWidth, float canvasHeight) =>
        Fit(screenVal, canvasWidth, canvasHeight, NarrowestLandscape, WidestLandscape);

    public void ChangePortrait(float screenVal, float rectWidth, float rectHeight) =>
        Fit(screenVal, rectWidth, rectHeight, min_factor, max_factor);

    protected override void OnCreated()
    {
        // Must precede ChangeSize, which branches on it. A square screen counts as portrait.
        isLandScape = Screen.Size.X > Screen.Size.Y;
        scaler.Resized += ChangeSize;
        ChangeSize();
    }

    protected override void OnDestroyed() => scaler.Resized -= ChangeSize;

    void Fit(float screenVal, float width, float height, float narrowest, float widest)
    {
        // A 2400 by 1080 canvas of ratio 2.22 exceeds 2.11 and has 2400 - 2278.8 = 121.2 to spare,
        // which leaves 60.5 on the left and right.
        if (screenVal > widest)
            LeaveBands(new(width - widest * height, 0), MatchMostlyHeight);
        else if (screenVal < narrowest)
            LeaveBands(new(0, height - width / narrowest), MatchWidth);
        else
            scaler.Match = scaler.ReferenceSize.X / scaler.ReferenceSize.Y > screenVal ? MatchWidth : MatchBoth;
    }

    void LeaveBands(Vector2 excess, float match)
    {
        // The fraction is dropped before halving, so a band is a whole or a half unit.
        var band = Vector2.Truncate(excess) / 2;
        safeAreaRect.Margin(band.X, band.Y, band.X, band.Y);
        scaler.Match = match;
    }
}
