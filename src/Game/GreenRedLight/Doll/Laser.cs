/*
 * Draws a two-point line whose start stays where Init put it while the end moves to the target at
 * each physics step, until End switches it off.
 */
using Engine.Effects;

namespace Game.GRL.Doll;

/// <summary>A beam from the doll's eyes to a caught survivor, which follows the survivor.</summary>
public sealed class Laser : Component
{
    internal Line lineRenderer = null!;

    private Transform? laserEnd;
    private bool isActive;

    public bool IsActive => isActive;
    public Vector3 StartPoint => lineRenderer.Points[0];
    public Vector3 EndPoint => lineRenderer.Points[1];

    public void Init(Transform laserStart, Transform laserEnd)
    {
        lineRenderer.Enabled = true;
        this.laserEnd = laserEnd;
        isActive = true;
        // The line must already hold two points, since they are overwritten here, not added.
        lineRenderer.Points[0] = laserStart.Position;
        lineRenderer.Points[1] = laserEnd.Position;
    }

    public void End()
    {
        isActive = false;
        lineRenderer.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        // Once the target is gone, the beam keeps its last end point.
        if (isActive && laserEnd is { IsAlive: true })
            lineRenderer.Points[1] = laserEnd.Position;
    }
}
