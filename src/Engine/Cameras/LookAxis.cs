namespace Engine.Cameras;

/// <summary>One of the two ways in which a free-look rig is steered.</summary>
public sealed class LookAxis
{
    /// <summary>Where the axis stands.</summary>
    public float Value { get; set; }

    /// <summary>How far the pointer has moved in this frame; it acts in every frame until it is set again.</summary>
    public float Input { get; set; }

    /// <summary>How much one unit of input adds to the value.</summary>
    public float Speed { get; set; }

    internal float Advance() => Value += Input * Speed;
}
