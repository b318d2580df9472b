/*
 * Tells the location handler where the flying camera is: the start location before it moves, then
 * the location of each trigger it enters, and the last location on completion. With no handler
 * injected the flight runs and switches nothing.
 */
using Game.Modes.Course;
using Game.Parkour.Cameras;
using Game.Parkour.Points;
using Game.Vexhold.Locations;

namespace Game.Vexhold.Player.CameraFollow;

/// <summary>The first run's flight over the course, which switches the locations on ahead of the camera.</summary>
public sealed class VexholdCameraPointsFly : CameraPoinstFly
{
    internal int startLocID = 1;
    internal int lastLocID = 1;

    private VexholdLocationHandler? locationHandler;

    public override void Complete()
    {
        base.Complete();
        // The order matters: the second call leaves lastLocID as the location entered last,
        // whichever trigger the camera touched before.
        locationHandler?.OnNewLocationEntered(LocationWindow.NoLocation);
        locationHandler?.OnNewLocationEntered(lastLocID);
    }

    public override void StartMove(Action? callback)
    {
        locationHandler?.OnNewLocationEntered(startLocID);
        base.StartMove(callback);
    }

    [Engine.Injection.Inject]
    public void SetLocationHandler(VexholdLocationHandler handler) => locationHandler = handler;

    protected override void OnTriggerEntered(Engine.Physics.Collider other)
    {
        if (other.SceneObject.Get<LocationTrigger>() is { } trigger)
            locationHandler?.OnNewLocationEntered(trigger.Id);
    }
}
