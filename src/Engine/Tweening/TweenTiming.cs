namespace Engine.Tweening;

/// <summary>The clock that moves a tween on.</summary>
public enum TweenTiming
{
    /// <summary>Once a frame, in game time.</summary>
    Frame,

    /// <summary>At the start of each physics step: for whatever carries or pushes a body.</summary>
    PhysicsStep,

    /// <summary>Once a frame, whatever the time scale and also in a pause.</summary>
    RealTime,
}
