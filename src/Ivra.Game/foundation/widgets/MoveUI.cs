/*
 * Slides a node between the place where it stood at creation and that place plus moveDelta.
 * OnFrame adds each frame's share of a leg to _time and derives the position from it. When _time
 * reaches 1, the direction turns round or becomes Finish, after which OnFrame does nothing.
 */
namespace Ivra.Foundation;

/// <summary>Moves its node by a distance, once or back and forth, on game time.</summary>
public sealed class MoveUI : Component
{
    public enum MoveDir { Forward, Back, Finish }

    public MoveDir dir;
    public bool isLoop;
    public required Vector2 moveDelta;

    /// <summary>The seconds of one leg.</summary>
    public required float mTime;

    Vector2 origin, goal;
    float _time;

    public bool Isfinish => dir == MoveDir.Finish;

    public void MoveForward(float time) => Node.LocalPosition = Vector2.Lerp(origin, goal, Maths.Clamp01(time));

    public void MoveBackward(float time) => MoveForward(1 - time);

    protected override void OnCreated() => (origin, goal) = (Node.LocalPosition, Node.LocalPosition + moveDelta);

    protected override void OnFrame()
    {
        if (Isfinish)
            return;
        // Counts in legs, not seconds: with mTime 2, a frame of 0.5 seconds adds 0.25.
        _time += Time.Delta / mTime;
        if (_time < 1)
            MoveForward(dir == MoveDir.Forward ? _time : 1 - _time);
        else if (isLoop)
            (_time, dir) = (0, dir == MoveDir.Forward ? MoveDir.Back : MoveDir.Forward);
        else
            dir = MoveDir.Finish;
    }
}
