using System.Diagnostics;

namespace Engine.Physics;

/// <summary>The colliders and bodies of a world, and the rules that they all follow.</summary>
public sealed class PhysicsWorld
{
    private readonly int[] ignoredByLayer = new int[32];
    private readonly List<Body> uprightBodies = [];
    private readonly UprightSolver uprightSolver;
    private readonly TumbleSolver tumbleSolver;

    internal PhysicsWorld()
    {
        Contacts = new(this);
        uprightSolver = new(this);
        tumbleSolver = new(this);
    }

    /// <summary>The acceleration of a falling body.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>The real time spent moving bodies and finding contacts since launch; for measuring only.</summary>
    public TimeSpan SolverTime { get; private set; }

    internal ColliderIndex Colliders { get; } = new();

    internal ContactBook Contacts { get; }

    /// <summary>The game seconds of the frames that have run since the last step.</summary>
    internal float FrameSecondsSinceStep { get; private set; }

    /// <summary>Sets whether two layers collide and set off each other's triggers. At first all do.</summary>
    public void SetLayersMeet(Layer a, Layer b, bool meet)
    {
        Set(ref ignoredByLayer[a.Index], 1 << b.Index);
        Set(ref ignoredByLayer[b.Index], 1 << a.Index);

        void Set(ref int ignored, int bit) => ignored = meet ? ignored & ~bit : ignored | bit;
    }

    /// <summary>The layers that a layer collides with.</summary>
    public LayerMask LayersMetBy(Layer layer) => new(~ignoredByLayer[layer.Index]);

    /// <summary>Readies the rigid-body library for a body that may tumble later, so that its first fall allocates little.</summary>
    internal void PrepareTumbling() => tumbleSolver.Prepare();

    internal void StartMoving(Body body)
    {
        if (body.Tumbles)
            tumbleSolver.Add(body);
        else
            uprightBodies.Add(body);
    }

    internal void StopMoving(Body body)
    {
        if (body.Tumbles)
            tumbleSolver.Remove(body);
        else
            uprightBodies.Remove(body);
    }

    /// <summary>Moves the bodies, then sends the contact events.</summary>
    internal void Step()
    {
        var start = Stopwatch.GetTimestamp();
        Colliders.Refresh();
        foreach (var body in uprightBodies)
            uprightSolver.Move(body);
        tumbleSolver.Step();
        Contacts.Find();
        SolverTime += Stopwatch.GetElapsedTime(start);

        Colliders.EndStep();
        FrameSecondsSinceStep = 0f;
        Contacts.Send();
        foreach (var body in uprightBodies)
            body.Ride.Restart(body.Transform.Parent);
    }

    internal void EndFrame()
    {
        FrameSecondsSinceStep += Time.Delta;
        foreach (var body in uprightBodies)
        {
            if (body.Transform.Parent != body.Ride.Carrier)
                body.Ride.Restart(body.Transform.Parent);
        }
    }

    internal void Dispose() => tumbleSolver.Dispose();
}
