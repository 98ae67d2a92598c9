using System.Reflection;

namespace Ostra.Engine;

/// <summary>The hooks of <see cref="SceneComponent"/>, each named as its method without "On".</summary>
[Flags]
enum Hook
{
    Create = 1,
    Enable = 1 << 1,
    Start = 1 << 2,
    Frame = 1 << 3,
    LateFrame = 1 << 4,
    FixedStep = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Focus = 1 << 8,
    Quit = 1 << 9,
    TriggerEnter = 1 << 10,
    TriggerExit = 1 << 11,
    ContactBegin = 1 << 12,
    ContactEnd = 1 << 13,
    PointerDown = 1 << 14,
    PointerDrag = 1 << 15,
    PointerUp = 1 << 16,
}

static class Hooks
{
    static readonly Dictionary<Type, Hook> s_Overridden = [];

    /// <summary>Knowing which hooks a type overrides keeps idle components out of the frame loop.</summary>
    public static Hook Of(Type type)
    {
        lock (s_Overridden)
        {
            if (s_Overridden.TryGetValue(type, out var hooks))
                return hooks;

            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
            {
                if (method.IsVirtual && method.DeclaringType != typeof(SceneComponent) && Enum.TryParse(method.Name.AsSpan(2), out Hook hook))
                    hooks |= hook;
            }
            return s_Overridden[type] = hooks;
        }
    }
}
