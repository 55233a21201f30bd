namespace Ivra.Foundation;

/// <summary>
/// Plays frames on the sprite renderer of its node, on game time. The renderer starts with the first frame by itself.
/// </summary>
public sealed class SpriteAnimationController : Component
{
    public required Sprite[] nextSprite;

    /// <summary>The frame that a loop starts again from.</summary>
    public int firstAnimStep;

    public float fps = 30;
    public bool oneShot;

    /// <summary>A one-shot destroys its node after the last frame.</summary>
    public bool destroy;

    int animationStep;
    float fpsCounter;

    SpriteRenderer spriteRenderer => field ??= Node.Require<SpriteRenderer>();

    protected override void OnFrame()
    {
        fpsCounter += Time.Delta;
        if (fpsCounter < 1 / fps)
            return;
        fpsCounter = 0;
        var isOver = ++animationStep >= nextSprite.Length;
        if (isOver)
            animationStep = oneShot ? nextSprite.Length - 1 : firstAnimStep;
        spriteRenderer.Sprite = nextSprite[animationStep];
        if (isOver && oneShot && destroy)
            Node.Destroy();
    }
}
