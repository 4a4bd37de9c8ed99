using Orvane.Activation;

namespace Orvane;

/// <summary>Two doors that bar a way until a pad unlocks them. The pad remembers that, not the gate.</summary>
public sealed class Gate : Component, IActivatable
{
    private const float OpeningDelay = 0.7f;
    private const float SwingDuration = 0.5f;
    private const float OpenYaw = 90;
    private const float LeftClosedYaw = 180;
    private const float RightClosedYaw = 0;

    public required Node leftDoor;
    public required Node rightDoor;
    public required Node locker;
    public Collider? gateCollider;
    public required Template unlockEffect;
    public required AudioClip _gateUnlockSoundRef;

    private bool wasClosedAgain;

    public bool IsActivated => !locker.IsActive;

    public void Activate()
    {
        SetLocked(false);
        unlockEffect.SpawnAt(Position);
        Feedback.Play(_gateUnlockSoundRef);
        After(Wait.RealSeconds(OpeningDelay), () => Swing(OpenYaw, OpenYaw));
    }

    /// <summary>A gate that has been closed again stays shut, whether its pad starts up before or after that.</summary>
    public void RestoreActivationState()
    {
        if (wasClosedAgain)
            return;
        SetLocked(false);
        leftDoor.LocalRotation = rightDoor.LocalRotation = Rotations.Yaw(OpenYaw);
    }

    public void Close()
    {
        wasClosedAgain = true;
        SetLocked(true);
        Swing(LeftClosedYaw, RightClosedYaw);
    }

    private void SetLocked(bool isLocked)
    {
        locker.IsActive = isLocked;
        gateCollider?.Enabled = isLocked;
    }

    private void Swing(float leftYaw, float rightYaw)
    {
        leftDoor.RotateLocalTo(Rotations.Yaw(leftYaw), SwingDuration);
        rightDoor.RotateLocalTo(Rotations.Yaw(rightYaw), SwingDuration);
    }
}
