using Engine.Rendering;

namespace Content.Art;

/// <summary>An endless motion: degrees a second about each axis, a rise and fall, and a swing in degrees of roll.</summary>
public readonly record struct Motion(Vector3 Spin = default, float Bob = 0f, float Swing = 0f, float Period = 3f)
{
    public static Motion Coin => new(new(0f, 150f, 0f), Bob: 0.15f, Period: 1.8f);

    public static Motion Floating => new(Bob: 1.2f, Swing: 1.5f, Period: 9f);

    /// <summary>Turns a wheel that faces along z.</summary>
    public static Motion Rolling(float degreesPerSecond) => new(new(0f, 0f, degreesPerSecond));
}

/// <summary>Draws a model in motion without moving its object, so that it costs nothing while it is out of sight.</summary>
public sealed class MotionRenderer(Model model, Motion motion) : Renderer
{
    private const float DetailDistance = 35f;

    /// <summary>Nothing is drawn from farther than this many times its size.</summary>
    private const float VisibleSizes = 40f;

    private readonly float span = model.Mesh.Bounds.Size.Length();

    protected override void Draw(DrawList list)
    {
        var (place, size) = (Transform.DrawMatrix, span * Transform.Scale.X);
        var distance = Vector3.Distance(place.Translation, list.View.Position);
        if (distance > size * VisibleSizes)
            return;

        // Neighbours are a little out of step, so that a row of coins ripples.
        var phase = (place.Translation.X + place.Translation.Z) * 0.2f;
        var wave = (float)Math.Sin(Time.Seconds * Math.Tau / motion.Period + phase);
        var angles = motion.Spin * (float)(Time.Seconds % 3600.0) + new Vector3(0f, 0f, motion.Swing * wave);
        var matrix = Transform.Compose(Vector3.Up * (motion.Bob * wave), Quaternion.Euler(angles), Vector3.One) * place;
        var isNear = distance < DetailDistance + size;
        for (var section = 0; section < model.Materials.Length; section++)
            list.Add(
                new DrawItem(isNear ? model.Mesh : model.Mesh.Distant!, model.Materials[section], matrix)
                {
                    Section = section,
                    CastsShadow = isNear && model.CastsShadow,
                }
            );
    }
}
