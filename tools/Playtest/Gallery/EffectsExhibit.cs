/*
 * Photographs particle effects one at a time on a small platform, then an outline, a line and a
 * trail together. The effects are found by reflection: IsTemplate picks the methods of Effects
 * that can be called with their defaults alone, so a new one appears here without being listed.
 * Each effect is destroyed after its picture to keep it out of the next.
 */
using Content.Art;
using Content.Characters;
using Engine.Effects;

namespace Playtest;

/// <summary>Each effect in full flight, beside a runner for scale.</summary>
internal sealed class EffectsExhibit : IExhibit
{
    public string Name => "effect";

    public void Show(Photographer photographer)
    {
        var stage = new SceneObject("Stage");
        stage.Mount(Kit.Platform(Palettes.Courtyard, 14f, 12f, Decking.Grass));
        var runner = stage.AddChild("Runner", new(-4f, 1.5f, 0f));
        runner.AddChild(SkinTemplates.Mannequin());
        stage.Spawn();
        photographer.Aim(new(0f, 6.5f, -11f), new(0f, 2.5f, 0f));

        foreach (var method in typeof(Effects).GetMethods().Where(IsTemplate))
        {
            // The target is null because the methods are static. Each parameter gets its declared
            // default.
            var effect = (Particles)
                method.Invoke(null, [.. method.GetParameters().Select(value => value.DefaultValue)])!;
            effect.Transform.LocalPosition = Vector3.Up * 1.5f;
            effect.Transform.LocalEulerAngles = new(0f, 50f, 0f);
            stage.AddChild(effect).Play();
            // Effects that destroy themselves when done are caught early, at 0.18 seconds, before
            // they are gone. The others get a full second to build up.
            photographer.Host.Run(effect.WhenDone == EffectEnd.Destroy ? 0.18f : 1f);
            photographer.Shoot(method.Name);
            effect.SceneObject.Destroy();
        }

        runner.Add(new Outline { Color = Toy.Red });
        // Runs from far behind the stage to the spot where the runner stands.
        var beam = stage.Add(new Line { Color = Toy.Red });
        (beam.Points[0], beam.Points[1]) = (new(20f, 12f, 40f), new(-4f, 1.5f, 0f));
        var trail = stage.AddChild("Trail").Add(new Trail { Color = Toy.Yellow, Width = 0.4f });
        // A trail needs movement over several frames to have a shape, so it is drawn along a wave
        // from x = -1 to 4.95 before the shot.
        for (var frame = 0; frame < 18; frame++)
        {
            trail.Transform.Position = new(frame * 0.35f - 1f, 2f + MathF.Sin(frame * 0.3f), 0f);
            photographer.Host.Step();
        }
        photographer.Shoot("outline-line-trail");
    }

    /// <summary>
    /// A method without parameters passes too, since All holds for an empty list.
    /// </summary>
    private static bool IsTemplate(System.Reflection.MethodInfo method) =>
        method.ReturnType == typeof(Particles) && method.GetParameters().All(value => value.HasDefaultValue);
}
