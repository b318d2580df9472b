using System.Diagnostics.CodeAnalysis;
using Engine.Tweening;

namespace Game.Parkour.Cameras;

/// <summary>Flies a camera through a row of points at an even speed.</summary>
public class CameraPoinstFly : Component
{
    protected internal Transform? cameraToMove;

    /// <summary>A camera or a virtual camera.</summary>
    protected internal Component? cameraToEnable;
    protected internal Transform[]? points;
    protected internal float moveSpeed = 5f;
    protected internal Ease moveEase = Ease.Linear;
    protected internal Ease rotateEase = Ease.Linear;

    private TweenSequence? mainSequence;

    /// <summary>Calls back at the last point, or at once if there is no flight to make.</summary>
    public virtual void StartMove(Action? callback)
    {
        if (!CanFly())
        {
            callback?.Invoke();
            return;
        }

        StopAt(cameraToMove, points[0]);
        cameraToEnable?.Enabled = true;
        mainSequence = new TweenSequence(this);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var seconds = Vector3.Distance(from.Position, to.Position) / moveSpeed;
            mainSequence
                .Append(cameraToMove.TweenPosition(to.Position, seconds).Eased(moveEase))
                .Join(cameraToMove.TweenRotation(to.Rotation, seconds).Eased(rotateEase));
        }
        mainSequence.Then(() => callback?.Invoke());
    }

    /// <summary>Skips to the last point without calling back.</summary>
    public virtual void Complete()
    {
        if (CanFly())
            StopAt(cameraToMove, points[^1]);
    }

    [MemberNotNullWhen(true, nameof(cameraToMove), nameof(points))]
    private bool CanFly()
    {
        if (cameraToMove is null)
            Log.Error("Camera to move (cameraToMove) is not assigned");
        else if (points is not { Length: >= 2 })
            Log.Warning("Points array is empty or not assigned");
        else
            return true;
        return false;
    }

    private void StopAt(Transform camera, Transform point)
    {
        mainSequence?.Kill();
        mainSequence = null;
        (camera.Position, camera.Rotation) = (point.Position, point.Rotation);
    }
}
