/*
 * Accepts the campaign check and does nothing with it.
 */
namespace tolvex.sdk;

// PENDING(mediation)
public sealed partial class AdsHelper : Component
{
    public void checkCampain(bool isCheck) { }
}
