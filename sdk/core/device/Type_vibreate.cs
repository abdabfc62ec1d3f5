/*
 * Names kinds of vibration, numbered 0 to 7 by their order.
 */
namespace tolvex.sdk;

public enum Type_vibreate
{
    Vib_Max,
    Vib_Error,
    Vib_Success,
    Vib_Waring,
    Vib_Light,
    Vib_Medium,
    Vib_Heavy,
    Vib_Min,
}
