/*
 * Switches a level's panning and turning on and off together. Initialize chooses the node to turn
 * and must run first; SetActive then reaches the rotator directly and the camera controller
 * through the static event. Resetting and the closing animation turn the chosen node without the
 * rotator.
 */
namespace Tuckaway.Game;

/// <summary>A level's switch for panning and, in a level that can be turned, for turning it.</summary>
public sealed class CamInteract : Component
{
    private const float TurnAwayTime = 1.5f;
    private const float TurnAcrossTime = 2.5f;
    private const float TurnBackTime = 2;

    public float minRotationAngle = -45;
    public float maxRotationAngle = 45;

    private Node? levelTransform;
    private SweepManualRotate? rotation;

    public static event Action<bool>? OnStatusChanged;

    public void Initialize(Level level, bool is3D)
    {
        levelTransform = is3D ? level.baseObj : level.Node;
        if (is3D)
        {
            // Spawned once and kept, so a later call only gives it new limits and a new target.
            rotation ??= Resources.Spawn<SweepManualRotate>(SweepManualRotate.ResourcePath, Node)!;
            // With the default angles this spans (0, -45, 0) to (0, 45, 0), which also holds x and
            // z at 0.
            rotation.Clamp = (Vector3.UnitY * minRotationAngle, Vector3.UnitY * maxRotationAngle);
            rotation.Target = level.Node;
        }

        SetActive(false);
    }

    public void SetActive(bool state)
    {
        rotation?.Node.Get<SweepMultiUpdate>()?.isActive = state;
        rotation?.CanRotate = state;
        OnStatusChanged?.Invoke(state);
    }

    public void ResetLevelRotation() => levelTransform?.Rotation = Quaternion.Identity;

    /// <summary>Shows the level off from both sides.</summary>
    public void AnimEndGame()
    {
        if (levelTransform is not { } level)
            return;
        Tweens.Sequence(level)
            .Append(level.RotateTo(level.LocalAngles with { Y = maxRotationAngle }, TurnAwayTime))
            .Append(level.RotateTo(level.LocalAngles with { Y = minRotationAngle }, TurnAcrossTime))
            .Append(level.RotateTo(Vector3.Zero, TurnBackTime));
    }
}
