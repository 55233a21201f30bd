namespace Ivra.Stage;

/// <summary>The floating stick, which appears where the pointer goes down. WASD and the arrow keys drive it too.</summary>
public sealed class MovementJoystick : Component
{
    /// <summary>How far the knob may leave the middle, as a share of the base's height.</summary>
    const float Travel = 0.25f;

    /// <summary>The knob, its base, and what holds both while the pointer is down.</summary>
    public required Node joystick, joystickBG, joystickObj;

    Vector2 joystickTouchPos;
    Vector2 dragged;

    /// <summary>In the world, y up: of unit length, or zero.</summary>
    public Vector2 joystickVec => dragged != Vector2.Zero ? dragged : Input.KeyAxes.Normalized();

    float joystickRadius => joystickBG.Box.Size.Y * Travel;

    public void PointerDown(Vector2 point)
    {
        joystickObj.Active = true;
        joystick.LocalPosition = joystickBG.LocalPosition = joystickTouchPos = point;
    }

    public void Drag(Vector2 point)
    {
        dragged = (point - joystickTouchPos).Normalized() * new Vector2(1, -1);
        joystick.LocalPosition = joystickTouchPos.MovedTowards(point, joystickRadius);
    }

    public void PointerUp()
    {
        joystickObj.Active = false;
        joystick.LocalPosition = joystickBG.LocalPosition = dragged = Vector2.Zero;
    }
}
