/*
 * Turns the pointer state polled from Input into hooks on scene objects: Pick chooses the target
 * at the press, and s_Pressed keeps it for the drags and the release, wherever the pointer goes.
 */
namespace Ostra.Engine;

/// <summary>Hands a press to the collider under it whose object has pointer hooks, and follows it until the release.</summary>
static class ScenePointer
{
    static SceneObject? s_Pressed;

    public static void Update()
    {
        if (Input.PointerPressed)
        {
            s_Pressed = Input.PressedOnOverlay ? null : Pick(Input.PointerPosition);
            s_Pressed?.Send(Hook.PointerDown);
        }
        else if (Input.PointerHeld)
        {
            s_Pressed?.Send(Hook.PointerDrag);
        }
        else if (s_Pressed is { } pressed)
        {
            // Cleared before the send, so PointerUp goes out once even if a hook throws.
            s_Pressed = null;
            pressed.Send(Hook.PointerUp);
        }
    }

    static SceneObject? Pick(Vector2 screen)
    {
        for (int i = Camera.Active.Count - 1; i >= 0; i--)
        {
            var camera = Camera.Active[i];
            if (Physics.Pick(camera.ScreenToWorld(screen).XY(), camera.LayerMask, Hook.PointerDown | Hook.PointerDrag | Hook.PointerUp) is { } hit)
                return hit.Owner;
        }
        return null;
    }
}
