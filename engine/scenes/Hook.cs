/*
 * Component.Run takes one of these to choose the hook to call.
 */
namespace Tuckaway.Engine;

internal enum Hook
{
    Create,
    Enable,
    FirstFrame,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Pause,
    Resume,
    Focus,
    Blur,
    LowMemory,
}
